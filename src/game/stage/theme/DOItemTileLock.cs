namespace Brimlet;

/// <summary>One tile of a tile set.</summary>
public sealed record DOItemTileLock(CellType _cellType)
{
    public Sprite _spr => SOListTexture.Face(_cellType);
}
