/*
 * Reports the longest frame of each moment of a tour and the peak memory of the game. Each tour
 * runs through Probe in a new process, so that nothing is warm from the one before, and Run works
 * on the lines that the process printed. It takes the middle tour for each figure, and sets the
 * memory against that of a process that only draws the bare loop.
 */
using System.Globalization;

namespace Brimlet.Tools;

/// <summary>The longest frames and the peak memory of a <see cref="Tour"/>. The middle one of a few tours counts.</summary>
public sealed class FirstTimeBenchmark : IBenchmark
{
    private const int Tours = 3;

    public string Name => "firsts";

    public IEnumerable<Measurement> Run()
    {
        var tours = Enumerable.Range(0, Tours).Select(_ => TakeTour()).ToList();
        foreach (var moment in tours[0].Frames.Select(frames => frames.Key).Where(moment => moment != Tour.Between))
        {
            // Both figures come from the same tour. Longest frames of 30, 20 and 50 ms over
            // medians of 10 ms give 3, 2 and 5, and the tour with 3 is reported.
            var (longest, median) = tours
                .Select(tour => (Longest: tour.Frames[moment].Max(), Median: tour.Frames.SelectMany(times => times).Median(time => time)))
                .Middle(tour => tour.Longest / tour.Median);
            yield return new($"longest frame of {moment} against the median", longest / median, 4, $"{longest:0.0} ms against {median:0.0} ms");
        }

        var (game, bare) = (tours.Median(tour => tour.Megabytes), BareLoopMegabytes());
        yield return new("peak memory against the bare loop's", game / bare, 2, $"{game:0} MB against {bare:0} MB");
    }

    private static (ILookup<string, double> Frames, double Megabytes) TakeTour()
    {
        using var saves = new ScratchFolder();
        WindowedGame.SavePlayer(saves.Path);
        var lines = Probe.Run(nameof(Tour), saves.Path);
        // A line holds a number, a tab and the moment. The last line is the peak memory in bytes,
        // with no tab, so it must stay out of the lookup.
        return (lines.SkipLast(1).Select(line => line.Split('\t')).ToLookup(words => words[1], words => Number(words[0])), Megabytes(lines));
    }

    private static double BareLoopMegabytes()
    {
        using var folder = new ScratchFolder();
        WindowedGame.SavePlayer(folder.Path);
        using (var game = Driver.Start(new GameSetup { DataFolder = folder.Path, Size = WindowedGame.Size }))
        {
            WindowedGame.DealNext(WindowedGame.BiggestBoard());
            game.PlayCurrentLevel();
            game.Wait(2);
            BareLoop.Capture(game.World, folder.Path);
        }

        return Megabytes(Probe.Run(nameof(BareLoop), folder.Path));
    }

    private static double Megabytes(List<string> lines) => Number(lines[^1]) / (1 << 20);

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
