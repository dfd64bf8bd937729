using System.Diagnostics;
using Brimlet.Desktop;
using SkiaSharp;

namespace Brimlet.Tools;

/// <summary>What can only be measured in a new process: first showings, the start and peak memory.</summary>
internal static class Probe
{
    public const string Flag = "--probe";

    private const int BareFrames = 300;

    /// <summary>Runs one of this class's probes in a new process, and returns the lines it printed.</summary>
    public static List<string> Run(string probe, string folder)
    {
        using var child = Process.Start(new ProcessStartInfo("dotnet", Command(probe, folder)) { RedirectStandardOutput = true })!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        child.WaitForExit();
        return child.ExitCode == 0 ? [.. lines] : throw new DriverException($"The probe {probe} failed.");
    }

    public static string[] Command(string probe, string folder) => [typeof(Probe).Assembly.Location, Flag, probe, folder];

    public static void RunHere(string probe, string folder)
    {
        Action<string> run = probe switch
        {
            nameof(EmptyWindow) => EmptyWindow,
            nameof(BareLoop) => DrawBareLoop,
            _ => Tour.Take,
        };
        // A window without OpenGL says so in the log, which is a world's.
        using var world = new World(new WorldOptions { DataFolder = folder });
        run(folder);

        // The last line of every probe.
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
    }

    /// <summary>Opens the same kind of window as the game, shows one colour and says so in a log, as the game does.</summary>
    public static void EmptyWindow(string folder)
    {
        using var window = new Window(size: null);
        window.BeginFrame().Clear(SKColors.Black);
        window.Present();
        File.WriteAllText(Path.Combine(folder, "empty.log"), Launcher.FirstPicture);
    }

    private static void DrawBareLoop(string folder)
    {
        using var window = new Window(WindowedGame.Size);
        using var bare = new BareLoop(folder);
        window.IgnoreRefreshRate();
        Measure.Milliseconds(() => bare.Draw(window), BareFrames);
    }
}
