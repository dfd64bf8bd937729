namespace TweeningExtension;

/// <summary>Backs up before it leaves.</summary>
public sealed class SwingIn_Interpolation(float scale) : Interpolation
{
    public override float Apply(float a) => a * a * (((scale + 1) * a) - scale);
}
