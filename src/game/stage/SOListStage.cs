namespace Brimlet;

/// <summary>The story stages in level order, the daily mode's stage and the universal tile pools.</summary>
public sealed class SOListStage
{
    public List<SOStageInfo> listStage = [];
    public List<SOSubStage.CellPool> ListUniversalCellPools = [];

    /// <summary>For authoring; empty until <see cref="GetListExtractedCellTypes"/>.</summary>
    public List<CellTypeWithTexture> ListExtractedCellTypes = [];

    internal SOStageInfo _stageDailyMode = new();

    public List<SOSubStage.CellPool> ClonedListCellPools =>
    [
        .. ListUniversalCellPools.Select(
            pool => new SOSubStage.CellPool { PoolID = pool.PoolID, ListCellTypes = [.. pool.ListCellTypes] }),
    ];

    /// <summary>The types of the universal pools taken in turn: (A, B, C), (D) and (E, F) give A, D, E, B, F, C.</summary>
    public List<CellType> ListExtractedCellTypesFromPool =>
    [
        .. ListUniversalCellPools
            .SelectMany(pool => pool.ListCellTypes.Index())
            .OrderBy(entry => entry.Index)
            .Select(entry => entry.Item),
    ];

    /// <summary>The daily mode's stage, with every board set to deal and shuffle at the player's current difficulty.</summary>
    public SOStageInfo StageDailyMode
    {
        get
        {
            foreach (var board in _stageDailyMode.listSubStages)
            {
                board.randomType = board.randomShuffleType = GameStorage.Data.CurrentDailyModeType;
            }

            return _stageDailyMode;
        }
    }

    /// <summary>A new list, read from content/stages.</summary>
    public static SOListStage Load() => StageFiles.LoadStageList();

    /// <summary>Authoring: lists the universal types, each with its face.</summary>
    public void GetListExtractedCellTypes() =>
        ListExtractedCellTypes = ListExtractedCellTypesFromPool.ConvertAll(type => new CellTypeWithTexture(type, SOListTexture.Face(type)));

    public readonly record struct CellTypeWithTexture(CellType ID, Sprite Asset);
}
