namespace Brimlet;

/// <summary>Blends a value authored for the squarest screen with one for the tallest.</summary>
public static class AspectBlend
{
    public const float CONST_RATIO_SCREEN_4_3 = 1.3333334f;
    public const float CONST_RATIO_SCREEN_20_9 = 2.2222223f;

    /// <summary>The curve is cubic, because height only runs short of width on the tallest screens. It is not clamped.</summary>
    public static float Between(float at4By3, float at20By9, Vector2 screen)
    {
        var along = ((screen.Y / screen.X) - CONST_RATIO_SCREEN_4_3) / (CONST_RATIO_SCREEN_20_9 - CONST_RATIO_SCREEN_4_3);
        return at4By3 + ((at20By9 - at4By3) * along * along * along);
    }
}
