/*
 * Pairs a tile pool's ID with the cell type drawn for it.
 */
namespace Brimlet;

public sealed class PooledCellData
{
    public int PoolID;
    public CellType SelectedCellType;
}
