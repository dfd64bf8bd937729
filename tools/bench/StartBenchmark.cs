/*
 * Times how long a new process takes until a log of its own holds a given line, for the desktop
 * program and for a probe that only opens a window. Time starts the process with a scratch folder
 * for its data, polls the logs there and kills it once the line appears. Run takes eleven such
 * pairs and reports the one with the middle ratio.
 */
using System.Diagnostics;
using Brimlet.Desktop;

namespace Brimlet.Tools;

/// <summary>From the start of the process to its first picture: the desktop program against an empty window, in turns.</summary>
public sealed class StartBenchmark : IBenchmark
{
    private const int Rounds = 11;
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(60);

    public string Name => "start";

    public IEnumerable<Measurement> Run()
    {
        if (!OperatingSystem.IsLinux())
        {
            throw new DriverException("Only on Linux can the program be pointed away from the player's own data folder.");
        }

        Func<string, string[]> program = _ => [typeof(Launcher).Assembly.Location];
        Func<string, string[]> emptyWindow = folder => Probe.Command(nameof(Probe.EmptyWindow), folder);
        var (game, empty) = Enumerable.Range(0, Rounds)
            .Select(_ => (Game: Time(program, Launcher.FirstPicture), Empty: Time(emptyWindow, Launcher.FirstPicture)))
            .Middle(round => round.Game / round.Empty);
        // The first frame is timed in one further start, apart from the middle round.
        var detail = $"{game:0} ms against {empty:0} ms; the game's first frame follows at {Time(program, Launcher.FirstFrame):0} ms";
        yield return new("first picture against an empty window's", game / empty, 2, detail);
    }

    /// <summary>The milliseconds until a log in the program's data folder has that line.</summary>
    private static double Time(Func<string, string[]> command, string line)
    {
        using var data = new ScratchFolder();
        var watch = Stopwatch.StartNew();
        using var program = Process.Start(new ProcessStartInfo("dotnet", command(data.Path)) { Environment = { ["XDG_DATA_HOME"] = data.Path } })!;
        try
        {
            while (!Directory.EnumerateFiles(data.Path, "*.log", SearchOption.AllDirectories).Any(log => Holds(log, line)))
            {
                // A program that does not write the line within 60 seconds ends the wait with an
                // exception, and is still killed below.
                Thread.Sleep(watch.Elapsed < _patience ? 2 : throw new DriverException("No first picture came."));
            }

            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // The process must be gone before its data folder is deleted, which happens when this
            // method is left.
            program.Kill();
            program.WaitForExit();
        }
    }

    private static bool Holds(string log, string line)
    {
        // The program may still have the log open for writing, so the file is opened shared for
        // writing too.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(line);
    }
}
