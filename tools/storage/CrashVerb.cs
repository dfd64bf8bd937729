/*
 * Runs the program again as a child that keeps saving, kills it at a random moment, and opens the
 * same folder to see whether a completed save was lost. Run plays both roles: given a child folder
 * it only enters SaveLoop, otherwise it repeats KillWhileSaving and FindLoss. The folder is shared
 * by all runs, so each child starts from what the last kill left. It is deleted on success and
 * kept after a loss.
 */
using System.Diagnostics;

namespace Brimlet.Tools;

public sealed class CrashVerb : IVerb
{
    private const int LongestLifeMilliseconds = 40;

    public string Usage => "crash [--runs N]";

    public string Summary => "Kills a process that saves in a loop, at random moments, and checks every record afterwards.";

    public bool Run(Arguments arguments)
    {
        if (arguments.Text("child") is { } childFolder)
        {
            SaveLoop.Run(childFolder);
            return true;
        }

        var runs = arguments.Number("runs", 200);
        var folder = Directory.CreateTempSubdirectory("brimlet-crash-").FullName;
        var midWrite = 0;
        for (var run = 1; run <= runs; run++)
        {
            var completed = KillWhileSaving(folder);
            // A leftover .tmp file is the sign that a kill came during a write.
            midWrite += Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories).Any() ? 1 : 0;
            if (FindLoss(folder, completed) is { } loss)
            {
                Console.WriteLine($"failed in run {run}: {loss}; the files are in {folder}");
                return false;
            }
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"{runs} kills, {midWrite} during a write: every record loaded, none older than its last completed save");
        return true;
    }

    /// <summary>Returns the newest save that the child reported as completed, for each record.</summary>
    private static Dictionary<string, int> KillWhileSaving(string folder)
    {
        string[] command = [typeof(CrashVerb).Assembly.Location, "crash", "--child", folder];
        using var child = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        // Waiting for the first report keeps start-up time out of the random delay and ensures
        // there is a save to check.
        var first = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The child ended without saving.");
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        child.Kill();
        // Reports already written can still be read after the kill. From "a 4", "a 6", "b 5" and a
        // torn "b", the last piece is dropped and the result is a: 6, b: 5.
        child.WaitForExit();

        // What follows the last line break is a report that was cut short.
        return $"{first}\n{child.StandardOutput.ReadToEnd()}".Split('\n')[..^1]
            .Select(line => line.Split(' '))
            .GroupBy(words => words[0], words => int.Parse(words[1]))
            .ToDictionary(saves => saves.Key, saves => saves.Max());
    }

    private static string? FindLoss(string folder, Dictionary<string, int> completed)
    {
        using var game = SaveLoop.Start(folder);
        var errors = game.Log.Where(line => line.Kind == LogKind.Error).Select(line => line.Message);
        // Only an older number is a loss: a save may reach the disk before its report gets out, so
        // a newer one is fine. A record without a report is compared with 0.
        var stale = SaveLoop.Stamps()
            .Where(stamp => stamp.Read() < completed.GetValueOrDefault(stamp.Record.FileName))
            .Select(stamp => $"{stamp.Record.FileName} holds save {stamp.Read()} of {completed[stamp.Record.FileName]}");
        // Both queries run only here, so this must happen before the game is disposed. Load errors
        // come ahead of stale records.
        return errors.Concat(stale).FirstOrDefault();
    }
}
