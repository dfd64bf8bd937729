using System.Globalization;

namespace Brimlet.Tools;

public sealed class PaintsVerb : IVerb
{
    public string Usage => "paints [--painter cpu|gl] [--seeds FIRST-LAST] [--jobs J] [--frames]";

    public string Summary =>
        "Paints the random scenes of the partial paint test over many seeds, in part and whole, and prints each seed whose "
        + "pictures differ; with --frames, every frame that differs and what lies at its first pixel that does.";

    public bool Run(Arguments arguments)
    {
        var (first, last) = Seeds(arguments.Text("seeds") ?? "1-500");
        var painter = arguments.Text("painter") ?? "cpu";
        Func<PaintPair> pair = painter switch
        {
            "cpu" => () => new ProcessorPaintPair(),
            _ => throw new UsageException($"--painter takes cpu or gl, not \"{painter}\""),
        };

        var differing = 0;
        var jobs = arguments.Flag("jobs") ? arguments : new Arguments(["--jobs", $"{Environment.ProcessorCount}"]);
        var frames = arguments.Flag("frames");
        foreach (var (seed, difference, told) in Batch.Run(jobs, first, last - first + 1, seed => Paint(pair, seed, frames)))
        {
            if (difference is not null)
            {
                differing++;
                Console.WriteLine($"seed {seed}: {difference}");
                told.ForEach(line => Console.WriteLine($"    {line}"));
            }
        }

        Console.WriteLine($"{differing} of {last - first + 1} seeds differ from whole paints on the {painter} painter");
        return differing == 0;
    }

    private static (int Seed, PaintDifference? Difference, List<string> Frames) Paint(Func<PaintPair> pair, int seed, bool frames)
    {
        using var painters = pair();
        var told = new List<string>();
        var difference = painters.Play(new RandomScene(seed), frames ? (viewport, list, each) => told.Add(Tell(viewport, list, each)) : null);
        return (seed, difference, told);
    }

    /// <summary>The frame, and the commands whose rectangles hold its first pixel that differs, from the last.</summary>
    private static string Tell(Viewport viewport, DrawList list, PaintDifference difference)
    {
        var pixel = new Vector2(difference.First.X + 0.5f, difference.First.Y + 0.5f);
        var under = new List<string>();
        foreach (var command in list.Commands)
        {
            if (command.Kind is not DrawKind.PopClip && new Footprint(command, viewport.UnitsToPixels).Bounds.Contains(pixel))
            {
                under.Insert(0, RandomScene.Describe(command));
            }
        }

        return $"frame {difference.Frame}: {difference.Pixels} pixels by up to {difference.MostLevels}, at ({difference.First.X}, "
            + $"{difference.First.Y}) {string.Join(" over ", under)}; {difference.PassedOver.Hidden} passed over as hidden, "
            + $"{difference.PassedOver.AtRest} at rest";
    }

    private static (int First, int Last) Seeds(string text)
    {
        var ends = text.Split('-');
        return ends.Length is 1 or 2 && ends.All(end => int.TryParse(end, CultureInfo.InvariantCulture, out _))
            && int.Parse(ends[0], CultureInfo.InvariantCulture) is var first && int.Parse(ends[^1], CultureInfo.InvariantCulture) is var last
            && first <= last
                ? (first, last)
                : throw new UsageException($"--seeds takes a seed or a range such as 1-5000, not \"{text}\"");
    }
}
