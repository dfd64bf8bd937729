namespace RectTransformExtension;

public static class RectTransform_Extension
{
    /// <summary>The position, moved by the mean of the two offsets at a hundred canvas units to the world unit.</summary>
    public static Vector3 GetCenterPosition(this Node thisPanel) =>
        thisPanel.Position + ((thisPanel.OffsetMin + thisPanel.OffsetMax) / (2 * Sprite.PixelsPerUnit)).WithZ();

    public static void Stretch(this Node thisPanel) => thisPanel.Stretched();
}
