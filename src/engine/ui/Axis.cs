namespace Brimlet.Engine;

/// <summary>The values index a vector's components.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
