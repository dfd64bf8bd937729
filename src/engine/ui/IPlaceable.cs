namespace Brimlet.Engine;

/// <summary>A node or a component on one, so that a layout places both with the same words.</summary>
public interface IPlaceable
{
    Node Node { get; }
}
