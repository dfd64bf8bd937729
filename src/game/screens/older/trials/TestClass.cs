namespace Brimlet;

/// <summary>A record with a field of each common kind, for trying out tools that show or copy data.</summary>
public sealed record TestClass(string text, Node? target, string id, Vector3 position, Color color)
{
    public int[] numbers { get; } = [1, 2, 3];
}
