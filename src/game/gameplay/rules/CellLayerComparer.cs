namespace Brimlet;

/// <summary>Orders tiles from the highest to the lowest.</summary>
public sealed class CellLayerComparer : IComparer<ITile>
{
    public int Compare(ITile? x, ITile? y) => Nullable.Compare(y?.MyLayer, x?.MyLayer);
}
