namespace Brimlet;

/// <summary>The story stages in level order, the daily mode's stage and the universal tile pools.</summary>
public sealed partial class SOListStage
{
    public List<SOStageInfo> listStage = [];
    public List<SOSubStage.CellPool> ListUniversalCellPools = [];

    internal SOStageInfo _stageDailyMode = new();

    /// <summary>A new list, read from content/stages.</summary>
    public static SOListStage Load() => StageFiles.LoadStageList();

    public List<SOSubStage.CellPool> ClonedListCellPools =>
        [.. ListUniversalCellPools.Select(pool => new SOSubStage.CellPool { PoolID = pool.PoolID, ListCellTypes = [.. pool.ListCellTypes] })];

    /// <summary>The types of the universal pools taken in turn: (A, B, C), (D) and (E, F) give A, D, E, B, F, C.</summary>
    public List<CellType> ListExtractedCellTypesFromPool =>
    [
        .. ListUniversalCellPools
            .SelectMany(pool => pool.ListCellTypes.Index())
            .OrderBy(entry => entry.Index)
            .Select(entry => entry.Item),
    ];

    /// <summary>The daily mode's stage, with every board set to deal and shuffle at that difficulty.</summary>
    public SOStageInfo DailyModeAt(SOSubStage.RandomType difficulty)
    {
        foreach (var board in _stageDailyMode.listSubStages)
        {
            board.randomType = board.randomShuffleType = difficulty;
        }

        return _stageDailyMode;
    }
}
