namespace Brimlet.Tools;

/// <summary>A board under content/stages, and the earliest level, counted from 1, at which a player may meet it.</summary>
public sealed record ShippedBoard(string Folder, string File, int Level, SOSubStage Record)
{
    public IEnumerable<SOSubStage.CellData> Tiles => Record.layerDatas.SelectMany(pile => pile.cellDatas);

    public static List<ShippedBoard> Story() =>
    [
        .. SOListStage.Load().listStage.SelectMany((stage, index) => stage.listSubStages.Select(
            (board, variant) => new ShippedBoard("story", $"{index + 1:000}{(char)('a' + variant)}", index + 1, board))),
    ];

    public static List<ShippedBoard> Daily() =>
    [
        .. SOListStage.Load()._stageDailyMode.listSubStages.Select(
            (board, index) => new ShippedBoard("daily", $"{index + 1:00}", 1, board)),
    ];

    public static List<ShippedBoard> Challenges() =>
    [
        .. StageFiles.LoadChallenges().Select(day => new ShippedBoard("challenge", $"{day.Day:00}", 1, day.Stage.listSubStages[0])),
    ];

    public static List<ShippedBoard> All() => [.. Story(), .. Daily(), .. Challenges()];

    /// <summary>
    /// Measures the boards side by side, each in a world of its own so that the result does not depend on the order.
    /// </summary>
    public static List<(ShippedBoard Board, T Result)> Measure<T>(List<ShippedBoard> boards, Func<ShippedBoard, T> measure)
    {
        var options = World.Current.Options;
        var runs = boards.Select((board, index) => Task.Run(() =>
        {
            using var world = new World(options with { Seed = index });
            return (board, measure(board));
        }));
        return [.. Task.WhenAll(runs).GetAwaiter().GetResult()];
    }

    /// <summary>The share of so many deals that pass a trial.</summary>
    public float ShareOfDeals(int deals, Func<PaperBoard, bool> trial, SOSubStage.RandomType? difficulty = null)
    {
        var record = Record.Copy();
        record.randomType = difficulty ?? record.randomType;
        return Dealer(record).Take(deals).Count(trial) / (float)deals;
    }

    public PaperBoard Deal() => Dealer(Record).First();

    public override string ToString() => $"{Folder}/{File} ({Record.name})";

    private IEnumerable<PaperBoard> Dealer(SOSubStage record)
    {
        var (tileSets, stages) = (DOLevelUnlockTile.Load(), SOListStage.Load());
        while (true)
        {
            yield return new PaperBoard(new BoardDeal(record, Level, tileSets, stages));
        }
    }
}
