namespace Brimlet.Engine;

/// <summary>Confines its node's children, and input to them, to the node's rectangle.</summary>
public sealed class Mask(float radius = 0) : Component
{
    public float Radius => radius;
}
