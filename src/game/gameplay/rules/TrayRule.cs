namespace Brimlet;

/// <summary>Where a tile goes in the tray, and what it clears.</summary>
public static class TrayRule
{
    public const int Slots = 7;
    public const int Triple = 3;

    /// <summary>Puts an item after the last one of its kind, or else at the end.</summary>
    public static void AddBreakNewListCell<T>(List<T> row, T item, Predicate<T> isSameKind)
    {
        var last = row.FindLastIndex(isSameKind);
        row.Insert(last < 0 ? row.Count : last + 1, item);
    }

    /// <summary>Adds a tile to the tray. If that makes a triple, takes it out and returns it; otherwise returns no tiles.</summary>
    public static List<T> Accept<T>(List<T> tray, T tile) where T : ITile
    {
        AddBreakNewListCell(tray, tile, other => other.CellID == tile.CellID);
        var triple = CheckForEliminated(tray, tile.CellID);
        AddBreakRemoveCellVirtual(tray, triple);
        return triple;
    }

    private static List<T> CheckForEliminated<T>(List<T> tray, CellType type) where T : ITile =>
        tray.FindAll(tile => tile.CellID == type) is { Count: >= Triple } triple ? triple : [];

    private static void AddBreakRemoveCellVirtual<T>(List<T> tray, List<T> tiles)
    {
        foreach (var tile in tiles)
        {
            tray.Remove(tile);
        }
    }
}
