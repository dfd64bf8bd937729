namespace Brimlet.Tests;

/// <summary>A board rig with a board on it, ready to be played through real presses.</summary>
internal sealed class Table : IDisposable
{
    public Table(SOSubStage record, int seed = 1, (int, int)? size = null)
    {
        Game = Driver.Start(BoardRig.Setup with { Seed = seed, Size = size ?? (540, 960) });
        Rig = Game.Get<BoardRig>();
        Build(record);
    }

    public Driver Game { get; }

    public BoardRig Rig { get; }

    public SubGameStage Board => Rig.Board;

    public MatchBar Tray => Rig.Tray;

    /// <summary>The board's tiles as they were built.</summary>
    public List<Cell> Tiles { get; private set; } = [];

    /// <summary>The logical list, a letter to a tile.</summary>
    public string Held => Letters(Tray.VituralListCellsOnBay);

    /// <summary>The visual list, a letter to a tile.</summary>
    public string Shown => Letters(Tray.ListCellsOnBayData.Select(entry => entry.cell));

    public static string Letters(IEnumerable<ITile> tiles) => string.Concat(tiles.Select(tile => (char)('A' + (int)tile.CellID)));

    /// <summary>A board of tiles whose types are letters, A being the first animal.</summary>
    public static SOSubStage Of(params IEnumerable<(int X, int Y, int Height, char Type)> tiles) => new()
    {
        layerDatas =
        [
            .. tiles.GroupBy(tile => new Vector2Int(tile.X, tile.Y)).Select(pile => new SOSubStage.LayerData
            {
                position = pile.Key,
                cellDatas =
                    [.. pile.Select(tile => new SOSubStage.CellData { layerOrder = tile.Height, cellID = (CellType)(tile.Type - 'A') })],
            }),
        ],
    };

    /// <summary>Free tiles side by side, six to a row.</summary>
    public static SOSubStage Flat(string types) => Of(types.Select((type, index) => (index / 6 * 2, index % 6 * 2, 0, type)));

    /// <summary>Replaces the board, and leaves its intro playing.</summary>
    public void Deal(SOSubStage record)
    {
        Rig.Build(record);
        Tiles = Board.ListAllCell;
    }

    public void Build(SOSubStage record)
    {
        Deal(record);
        Settle();
    }

    /// <summary>Taps tiles by their numbers, a frame apart.</summary>
    public void Tap(params int[] tiles) => Array.ForEach(tiles, tile => Game.TapAt(Tiles[tile].ScreenPosition));

    public void Settle() => Game.Wait(2.5);

    public void Dispose() => Game.Dispose();
}
