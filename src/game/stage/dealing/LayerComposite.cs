namespace Brimlet;

/// <summary>One square of a board editor's grid. It holds nothing, so a stepped deal takes its slots from the piles.</summary>
public sealed class LayerComposite;
