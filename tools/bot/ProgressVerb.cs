/*
 * Reads a player's save straight from its folder and prints the totals. The game it starts shows
 * nothing and is there for the file name and password, so it must start before the RecordFile is
 * made.
 */
namespace Brimlet.Tools;

public sealed class ProgressVerb : IVerb
{
    public string Usage => "progress DATA_FOLDER";

    public string Summary => "Prints how far the player whose saves are in that folder has come.";

    public bool Run(Arguments arguments)
    {
        var progress = new StageSaveData();
        using var game = Driver.Start(GameSetup.Showing(() => []));
        var folder = arguments.Positional(0, "DATA_FOLDER");
        var file = new RecordFile(folder, StageSaveStorage.Instance.FileName, PluginSetting.Instance.EncodePassword);
        // JSON that reads as null keeps the blank record from above.
        var isRead = file.TryRead(json => progress = RecordJson.Read<StageSaveData>(json) ?? progress);
        var stars = progress.ListStage.Sum(level => level.MaxStar);
        Console.WriteLine(isRead ? $"won {progress.CurrentIndexStage} levels, {stars} stars" : "no save");
        return isRead;
    }
}
