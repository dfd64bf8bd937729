namespace Brimlet;

/// <summary>Marks a node whose picture is there to try out image compression. It does nothing by itself.</summary>
public sealed class TestCompression : Component;
