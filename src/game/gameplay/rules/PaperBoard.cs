namespace Brimlet;

/// <summary>A board that is dealt and played without a scene, by the same rules as the one on screen.</summary>
public sealed class PaperBoard
{
    private readonly Dictionary<Vector2Int, Pile> _piles = [];

    public PaperBoard(BoardDeal deal, List<CellType>? previousTypes = null)
    {
        foreach (var record in deal.Record.layerDatas)
        {
            var tiles = record.cellDatas.Select(tile => new Tile(this, record.position, tile)
            {
                CellID = tile.poolID < 0
                    ? tile.cellID
                    : deal.Pools.GetPooledCellTypeForID(tile.poolID, tile.cellID, deal.Record.IsUseUniversalPool),
            });
            _piles.Add(record.position, new Pile(record, [.. tiles.OrderBy(tile => tile.MyLayer)]));
        }

        FillOrder = [.. deal.Fill(_piles.Values, previousTypes ?? []).Cast<Tile>()];
    }

    public IEnumerable<IPile> Piles => _piles.Values;

    /// <summary>A new list of the tiles still on the board, pile after pile.</summary>
    public List<Tile> Tiles => [.. _piles.Values.SelectMany(pile => pile.Tiles)];

    /// <summary>The dealt tiles in the order they got their types.</summary>
    public List<Tile> FillOrder { get; }

    public List<Tile> Tray { get; } = [];

    public bool IsLost => Tray.Count >= TrayRule.Slots;

    /// <summary>Moves a tile to the tray, covered or not.</summary>
    public void Take(Tile tile)
    {
        _piles[tile.Position].Tiles.Remove(tile);
        tile.IsOnBar = true;
        TrayRule.Accept(Tray, tile);
    }

    public sealed class Tile(PaperBoard board, Vector2Int position, SOSubStage.CellData record) : IPlayTile
    {
        public Vector2Int Position => position;

        public int MyLayer => record.layerOrder;

        public bool IsTutorial => record.isTutorial;

        public CellType CellID { get; set; }

        public bool IsOnBar { get; internal set; }

        public bool CanMove => CoverRule.IsFree(board._piles, position, MyLayer);
    }

    private sealed record Pile(SOSubStage.LayerData MyLayerData, List<Tile> Tiles) : IPile
    {
        public IReadOnlyList<ITile> ListAllCell => Tiles;
    }
}
