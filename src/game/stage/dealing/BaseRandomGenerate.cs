namespace Brimlet;

/// <summary>Gives the tiles of a board their types. One generator serves one deal or one shuffle.</summary>
public abstract partial class BaseRandomGenerate
{
    /// <summary>The tiles in the order they got their types. Read backwards, it is a way to clear the board.</summary>
    public List<ITile> solveWay = [];

    /// <summary>The generator that deals a board of that difficulty.</summary>
    public static BaseRandomGenerate ForDeal(SOSubStage.RandomType type) => Create(type, line => Log.Error(line));

    /// <summary>The generator that shuffles a board of that difficulty.</summary>
    public static BaseRandomGenerate ForShuffle(SOSubStage.RandomType type) => Create(type, line => VKDebugRQ.LogError(line));

    /// <summary>Deals the pairs, which it leaves unchanged, into the open slots. Returns the slots by height.</summary>
    public Dictionary<int, List<WhiteCellDataGenerated>> RandomGeneratePatternInGame(
        IEnumerable<IPile> gameLayers, List<SOSubStage.WhiteCellData> subStageDataWhiteCellData)
    {
        CreateDictLayerCellData(gameLayers, onlyAcceptWhiteCell: true);
        CoreRandomGenerate(Copy(subStageDataWhiteCellData));
        return dictWhiteCellData;
    }

    /// <summary>Deals the counted types again over every tile still on the board. Returns the slots by height.</summary>
    public Dictionary<int, List<WhiteCellDataGenerated>> RandomGenerateShuffleInGame(
        IEnumerable<IPile> gameLayers, IReadOnlyDictionary<CellType, int> leftoverDict)
    {
        CreateDictLayerCellData(gameLayers, onlyAcceptWhiteCell: false);
        CoreRandomShuffle([.. leftoverDict.Select(count => new SOSubStage.WhiteCellData(count.Key, count.Value))]);
        return dictWhiteCellData;
    }

    protected abstract void CoreRandomGenerate(List<SOSubStage.WhiteCellData> whiteCellDatas);

    protected virtual void CoreRandomShuffle(List<SOSubStage.WhiteCellData> leftovers) => CoreRandomGenerate(leftovers);

    private static List<SOSubStage.WhiteCellData> Copy(List<SOSubStage.WhiteCellData> pairs) =>
        [.. pairs.Select(pair => new SOSubStage.WhiteCellData(pair.cellID, pair.quantity))];

    private static BaseRandomGenerate Create(SOSubStage.RandomType type, Action<string> complain)
    {
        if (type is < SOSubStage.RandomType.Easy or > SOSubStage.RandomType.Extreme)
        {
            complain($"No random support class found for enum {type}");
        }

        return type switch
        {
            SOSubStage.RandomType.Easy => new EasyRandomGenerate(),
            SOSubStage.RandomType.Medium => new MediumRandomGenerate(),
            SOSubStage.RandomType.HardPlus => new HardPlusRandomGenerate(),
            SOSubStage.RandomType.Extreme => new ExtremeRandomGenerate(),
            _ => new HardRandomGenerate(),
        };
    }
}
