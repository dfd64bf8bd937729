using System.Text.Json;

namespace Brimlet.Tools;

/// <summary>Builds the real board for each deal, as a player's first play of that stage does.</summary>
public sealed class DealVerb : IVerb
{
    public string Usage => "deal story|daily|challenge N [--count C] [--seed S]";

    public string Summary => "Prints C deals of a stage, one to a line, as [[x,y,height,type],...].";

    public bool Run(Arguments arguments)
    {
        var kind = arguments.Positional(0, "KIND");
        var number = int.TryParse(arguments.Positional(1, "N"), out var parsed) && parsed > 0
            ? parsed
            : throw new UsageException("N is a whole number from 1");

        using var game = Driver.Start(BoardRig.Setup with { Seed = arguments.Number("seed", Random.Shared.Next()) });
        var rig = game.Get<BoardRig>();
        var record = Reach(rig.StageList, kind, number).Copy();

        // Every deal is some player's first, so none may find the pool choices of the one before.
        record.isSavedGeneratedCellPools = false;
        for (var left = arguments.Number("count", 1); left > 0; left--)
        {
            rig.Build(record);
            Console.WriteLine(JsonSerializer.Serialize(
                rig.Board.ListAllCell.Select(
                    cell => new[] { cell.LayerPosition.X, cell.LayerPosition.Y, cell.MyLayer, (int)cell.CellID })));
            game.Step();
        }

        return true;
    }

    /// <summary>The board that the stage is first played on. For a story stage, the player's progress is brought up to it.</summary>
    private static SOSubStage Reach(SOListStage stages, string kind, int number)
    {
        T Nth<T>(List<T> all) => number <= all.Count ? all[number - 1] : throw new UsageException($"{kind} has {all.Count} stages");

        switch (kind)
        {
            case "story":
                StageSaveStorage.Instance.CheatJUMP(number);
                return stages.listStage[StageChoice.ForLevel(number - 1, stages.listStage.Count, StageChoice.DrawSeed())].listSubStages[0];
            case "daily":
                return Nth(stages.StageDailyMode.listSubStages);
            case "challenge":
                return Nth(StageFiles.LoadChallenges()).Stage.listSubStages[0];
            default:
                throw new UsageException($"\"{kind}\" is not a kind of stage");
        }
    }
}
