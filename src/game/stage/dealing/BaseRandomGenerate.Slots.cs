/*
 * Turns a board's tiles into slots grouped by height, and links each slot to those it rests on.
 * CreateDictLayerCellData must run first, as it builds the state the other methods read. A
 * generator that fills bottom-up then calls UpdatePosiblePosition and GetListCellCanFill before
 * each pick, and Fill writes the type through to the tile.
 */
namespace Brimlet;

public abstract partial class BaseRandomGenerate
{
    public int maximumLayerCount;

    /// <summary>The slots of every height from 0 to <see cref="maximumLayerCount"/>.</summary>
    public Dictionary<int, List<WhiteCellDataGenerated>> dictWhiteCellData = [];

    /// <summary>Every slot, lowest first.</summary>
    protected List<WhiteCellDataGenerated> Slots { get; private set; } = [];

    public void CreateDictLayerCellData(IEnumerable<IPile> gameLayers, bool onlyAcceptWhiteCell)
    {
        var tiles = gameLayers.SelectMany(pile => pile.ListAllCell, (pile, tile) => new WhiteCellDataGenerated(tile, pile.MyLayerData))
            .ToList();
        var byHeight = tiles
            .Where(slot => !slot.cell.IsOnBar && (!onlyAcceptWhiteCell || slot.cell.CellID == CellType.WhiteCell))
            .ToLookup(slot => slot.myLayer);

        // Counts tiles that are no slots too, such as those in the tray, so upper heights may have
        // empty lists. A board without tiles gives 0, and so one empty height.
        maximumLayerCount = tiles.Select(slot => slot.myLayer).DefaultIfEmpty().Max();
        dictWhiteCellData = Enumerable.Range(0, maximumLayerCount + 1)
            .ToDictionary(height => height, height => byHeight[height].ToList());
        Slots = [.. dictWhiteCellData.Values.SelectMany(slots => slots)];

        // Play can empty a middle height. The one above it then rests on the next one down.
        List<WhiteCellDataGenerated> below = [];
        foreach (var slots in dictWhiteCellData.Values.Where(slots => slots.Count > 0))
        {
            // Rects are two steps wide, so a slot at (1, 1) rests on one at (0, 0). The lowest
            // slots find nothing below and get an empty list.
            slots.ForEach(slot => slot.RestsOn = below.FindAll(other => other.myRect.Overlaps(slot.myRect)));
            below = slots;
        }
    }

    /// <summary>A slot becomes fillable once all that it rests on is filled.</summary>
    public void UpdatePosiblePosition()
    {
        foreach (var slot in Slots)
        {
            // An empty list passes this test, which opens the lowest slots at the start of a deal.
            // Once open, a slot stays open.
            slot.isPosible = slot.isPosible || slot.RestsOn.TrueForAll(below => below.isUsed);
        }
    }

    public List<WhiteCellDataGenerated> GetListCellCanFill() => Slots.FindAll(slot => slot.isPosible && !slot.isUsed);

    /// <summary>The place of one tile in a deal.</summary>
    public sealed class WhiteCellDataGenerated(ITile tile, SOSubStage.LayerData pile)
    {
        public readonly ITile cell = tile;
        public readonly int myLayer = tile.MyLayer;
        public readonly Vector2Int gridPosition = pile.position;
        public readonly Rect myRect = new(pile.position.X, pile.position.Y, 2, 2);
        public readonly bool isHidden = pile.isNeedToHideCellTexture;
        /// <summary>
        /// Starts as the open type even in a shuffle, where the tile itself still has its old type.
        /// </summary>
        public CellType cellType = CellType.WhiteCell;
        public bool isPosible;
        public bool isUsed;

        internal List<WhiteCellDataGenerated> RestsOn { get; set; } = [];

        internal void Fill(CellType type)
        {
            // A scattered deal fills slots that were never opened, so both flags are set here.
            isPosible = isUsed = true;
            cell.CellID = cellType = type;
        }
    }
}
