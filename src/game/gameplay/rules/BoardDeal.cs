namespace Brimlet;

/// <summary>Gives one board its types. The board on screen and <see cref="PaperBoard"/> both deal through this.</summary>
public sealed class BoardDeal
{
    /// <param name="level">The player's highest level, counted from 1, which decides the animals in reach.</param>
    public BoardDeal(SOSubStage record, int level, DOLevelUnlockTile tileSets, SOListStage stages)
    {
        Record = record.Copy();
        Record.basePosition = Vector3.Zero;
        Record.whiteCellDataSerialized.cellIDs.RemoveAll(tileSets.GetListLock(level).Contains);
        Pools = new CellPoolTables(Record.ListCellPools, tileSets.GetListAvailable(level), stages.ListExtractedCellTypesFromPool);
    }

    /// <summary>This deal's own copy of the board.</summary>
    public SOSubStage Record { get; }

    public CellPoolTables Pools { get; }

    /// <summary>Deals the open slots, preferring types that the previous board did not show. Returns the fill order.</summary>
    public List<ITile> Fill(IEnumerable<IPile> piles, List<CellType> previousTypes)
    {
        var openSlots = Record.whiteCellDataSerialized;
        if (Record.randomType == SOSubStage.RandomType.NoRandom || openSlots.quantities.Count == 0 || openSlots.cellIDs.Count == 0)
        {
            return [];
        }

        var generator = BaseRandomGenerate.ForDeal(Record.randomType);
        generator.RandomGeneratePatternInGame(piles, Record.GenerateWhiteCellDataForRandomEngine(previousTypes, openSlots));
        return generator.solveWay;
    }
}
