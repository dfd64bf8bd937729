namespace Brimlet.Engine;

/// <summary>A visual that takes up its node's rectangle on a canvas, wholly or filled in part.</summary>
public abstract class Graphic : Visual
{
    public FillKind Fill { get; set; }

    /// <summary>How much shows when <see cref="Fill"/> is a bar or a ring, clamped to 0..1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;
}
