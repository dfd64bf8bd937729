namespace TweeningExtension;

/// <summary>Backs up before it leaves and overshoots before it arrives.</summary>
public sealed class Swing_Interpolation(float scale) : Interpolation
{
    private readonly SwingIn_Interpolation _half = new(scale * 2);

    public override float Apply(float a) => a <= 0.5f ? _half.Apply(2 * a) / 2 : 1 - (_half.Apply(2 * (1 - a)) / 2);
}
