/*
 * Models a board as counts and links, so that a search can try taps and undo them, newest first.
 * The constructor links each tile to the ones it covers. Take and Undo both go through Move, which
 * shifts the cover and tray counts by opposite steps, so an undo restores the state exactly.
 */
namespace Brimlet.Tools;

/// <summary>Thinks ahead on a dealt board without touching it: taps are quick, and any of them can be taken back.</summary>
public sealed class Playout
{
    private readonly List<Spot> _spots;
    private readonly Stack<Spot> _taken = [];
    /// <summary>
    /// Indexed by cell type, so a type numbered above this one would be out of range.
    /// </summary>
    private readonly int[] _held = new int[(int)CellType.tile_get_coin_1_time + 1];

    public Playout(PaperBoard board)
    {
        var piles = board.Piles.ToDictionary(pile => pile.MyLayerData.position);
        _spots = board.Tiles.ConvertAll(tile => new Spot(tile));
        var spotOf = _spots.ToDictionary(spot => (ITile)spot.Tile);
        foreach (var spot in _spots)
        {
            foreach (var above in CoverRule.Covering(piles, spot.Tile.Position, spot.Tile.MyLayer))
            {
                spotOf[above].Covers.Add(spot);
                // Counts the untaken tiles on top; at zero the spot is free.
                spot.CoveredBy++;
            }
        }
    }

    public int TrayCount { get; private set; }

    public bool IsLost => TrayCount >= TrayRule.Slots;

    public bool IsCleared => _taken.Count == _spots.Count && TrayCount == 0;

    public List<Spot> Free => _spots.FindAll(spot => !spot.IsTaken && spot.CoveredBy == 0);

    /// <summary>
    /// A stack lists its newest entry first, hence the reversal into playing order.
    /// </summary>
    public IEnumerable<PaperBoard.Tile> Taps => _taken.Reverse().Select(spot => spot.Tile);

    /// <summary>How many of a type wait in the tray.</summary>
    public int Held(CellType type) => _held[(int)type];

    public void Take(Spot spot)
    {
        _taken.Push(spot);
        Move(spot, toTray: 1);
    }

    /// <summary>Takes back the last tap, even one that made a triple.</summary>
    public void Undo() => Move(_taken.Pop(), toTray: -1);

    private void Move(Spot spot, int toTray)
    {
        spot.IsTaken = toTray > 0;
        foreach (var covered in spot.Covers)
        {
            covered.CoveredBy -= toTray;
        }

        var type = spot.Tile.CellID;
        // Counts wrap at a triple. With Triple at 3, a third tile gives (2 + 1 + 3) % 3 = 0 and
        // the tray shrinks by two; undoing it gives (0 - 1 + 3) % 3 = 2 and the tray grows by two
        // again.
        var held = (Held(type) + toTray + TrayRule.Triple) % TrayRule.Triple;
        TrayCount += held - Held(type);
        _held[(int)type] = held;
    }

    public sealed class Spot(PaperBoard.Tile tile)
    {
        public PaperBoard.Tile Tile => tile;

        internal List<Spot> Covers { get; } = [];

        internal int CoveredBy { get; set; }

        internal bool IsTaken { get; set; }
    }
}
