/*
 * Finds the tiles that would complete a triple, without moving them. Tray types are tried from
 * newest to oldest; with an empty tray just one type is tried, picked by its number of free tiles.
 * Evaluation is lazy and stops at the first type that yields a full set, and an empty list means
 * no hint.
 */
namespace Brimlet;

/// <summary>Chooses the tiles that a hint sends to the tray: free ones first, then covered ones from the top down.</summary>
public static class HintPowerUpUtils
{
    public static readonly CellLayerComparer CellLayerComparer = new();

    /// <summary>
    /// The rewind records supply the tray's tiles and their order, while the bar's list only gives
    /// the room: 5 tiles leave 2 slots.
    /// </summary>
    public static List<Cell> GetHintCellList(
        List<Cell> listCellOnBar, List<MatchBar.RewindData> rewindDatas, List<Cell> listRemainingCell) =>
        Choose(rewindDatas.ConvertAll(record => record.cell), TrayRule.Slots - listCellOnBar.Count, listRemainingCell);

    /// <summary>The tiles that complete a triple, for the newest tile of the tray that has room for it; none if there is no hint.</summary>
    public static List<T> Choose<T>(List<T> trayOldestFirst, int room, List<T> onBoard) where T : class, IPlayTile
    {
        var free = GetListActiveCell(onBoard);
        var covered = onBoard.FindAll(tile => !tile.CanMove);
        var types = trayOldestFirst.Count > 0
            ? trayOldestFirst.Select(tile => tile.CellID).Reverse()
            : FindCellTypeWith3Active(free).Concat(FindCellTypeWith2Active(free)).Concat(FindCellTypeWith1Active(free)).Take(1);

        return types
            .Select(type => TryGetCellWithCurrentGameStatus(type, GetCellsWithCellType(type, trayOldestFirst).Count, room, free, covered))
            .FirstOrDefault(tiles => tiles.Count > 0) ?? [];
    }

    public static List<T> TryGetCellWithCurrentGameStatus<T>(
        CellType cellType, int currentQuantity, int remainSlot, List<T> activeCells, List<T> inActiveCells) where T : class, ITile
    {
        // One tile in the tray leaves 2 missing, so with 6 slots taken and 1 free that type is
        // turned down. An untouched type comes up only when the tray is empty, so it needs no such
        // test.
        var missing = TrayRule.Triple - currentQuantity;
        if (currentQuantity == 1 && remainSlot < missing)
        {
            return [];
        }

        // Free tiles are joined first, so covered ones are used only for what is still missing,
        // starting from the highest.
        var highestFirst = GetCellsWithCellType(cellType, inActiveCells).Order<T>(CellLayerComparer);
        var tiles = GetCellsWithCellType(cellType, activeCells).Concat(highestFirst).Take(missing).ToList();
        // A partial set is dropped, since it would fill slots without clearing a triple.
        return tiles.Count == missing ? tiles : [];
    }

    public static List<T> GetListActiveCell<T>(List<T> listNeedToCheck) where T : IPlayTile =>
        listNeedToCheck.FindAll(tile => tile.CanMove);

    public static List<T> GetCellsWithCellType<T>(CellType cellType, List<T> listNeedToCheck) where T : ITile =>
        listNeedToCheck.FindAll(tile => tile.CellID == cellType);

    public static List<CellType> FindCellTypeWith3Active(IEnumerable<ITile> listNeedToCheck) =>
        TypesWhere(listNeedToCheck, count => count >= TrayRule.Triple);

    /// <summary>
    /// Groups are never empty, so this means 2, 4, 6 and so on. Types with 4 or more already came
    /// from the test for three, which Choose puts first, so the new ones here have exactly 2.
    /// </summary>
    public static List<CellType> FindCellTypeWith2Active(IEnumerable<ITile> listNeedToCheck) =>
        TypesWhere(listNeedToCheck, int.IsEvenInteger);

    public static List<CellType> FindCellTypeWith1Active(IEnumerable<ITile> listNeedToCheck) => TypesWhere(listNeedToCheck, _ => true);

    private static List<CellType> TypesWhere(IEnumerable<ITile> tiles, Func<int, bool> countFits) =>
        [.. tiles.GroupBy(tile => tile.CellID).Where(sameType => countFits(sameType.Count())).Select(sameType => sameType.Key)];
}
