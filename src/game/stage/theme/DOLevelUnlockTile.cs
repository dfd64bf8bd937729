namespace Brimlet;

/// <summary>Which animals the player has from the start, and at which levels the others join.</summary>
public sealed class DOLevelUnlockTile
{
    private const string File = "stages/tile-sets.json";

    public List<DOItemLevelUnlockTile> ListData = [];
    public List<DOItemTileLock> ListBaseTiles = [];

    private static int PlayersLevel => StageSaveStorage.Data.CurrentIndexStage + 1;

    public static DOLevelUnlockTile Load()
    {
        var steps = ContentFolder.Current.Cached(File, (content, path) => content.ReadJson<List<Step>>(path));
        var sets = new DOLevelUnlockTile
        {
            ListData =
            [
                .. steps.Select(
                    step => new DOItemLevelUnlockTile(step.Level, [.. step.Tiles.Select(type => new DOItemTileLock(type))])),
            ],
        };
        sets.GenerateListBaseTiles();
        return sets;
    }

    public List<CellType> GetListLock() => GetListLock(PlayersLevel);

    public List<CellType> GetListUnlocked() => GetListUnlocked(PlayersLevel);

    public List<CellType> GetListAvailable() => GetListAvailable(PlayersLevel);

    /// <summary>The types out of reach of a player whose highest level, counted from 1, is <paramref name="level"/>.</summary>
    public List<CellType> GetListLock(int level) => TypesOf(step => step.LevelUnlock > level);

    public List<CellType> GetListUnlocked(int level) => TypesOf(step => step.LevelUnlock <= level);

    public List<CellType> GetListAvailable(int level) => [.. GetListBase(), .. GetListUnlocked(level)];

    public List<CellType> GetListBase() =>
        [.. ListBaseTiles.Select(tile => tile._cellType).Where(type => type < CellType.TotalAnimals)];

    /// <summary>Whether the type belongs to any step, reached or not.</summary>
    public bool IsLockedTile(CellType type) => ListData.Exists(step => step.ListTileUnlock.Exists(tile => tile._cellType == type));

    /// <summary>Makes every type that no step holds a base tile.</summary>
    public void GenerateListBaseTiles() =>
        ListBaseTiles = [.. Enum.GetValues<CellType>().Where(type => !IsLockedTile(type)).Select(type => new DOItemTileLock(type))];

    private List<CellType> TypesOf(Func<DOItemLevelUnlockTile, bool> counts) =>
        [.. ListData.Where(counts).SelectMany(step => step.ListTileUnlock).Select(tile => tile._cellType)];

    private sealed record Step(int Level, CellType[] Tiles);
}
