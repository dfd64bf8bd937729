/*
 * Runs a range of seeds through a pair of painters and reports those where painting in part leaves
 * a different picture from painting whole. Run reads the options, picks the processor or OpenGL,
 * and has Paint play one scene per seed on a pair of its own. Seeds turns the range into numbers,
 * and Tell words a differing frame while its draw list still holds it. The verb succeeds when no
 * seed differs.
 */
using System.Globalization;

namespace Brimlet.Tools;

public sealed class PaintsVerb : IVerb
{
    public string Usage => "paints [--painter cpu|gl] [--seeds FIRST-LAST] [--jobs J] [--frames]";

    public string Summary =>
        "Paints the random scenes of the partial paint test over many seeds, in part and whole, on the processor (a seed to "
        + "each of J cores) or through OpenGL (one after another), and prints each seed whose pictures differ; with "
        + "--frames, every frame that differs and what lies at its first pixel that does.";

    public bool Run(Arguments arguments)
    {
        // Both ends count, so the default of 1-500 gives 500 - 1 + 1 = 500 seeds.
        var (first, last) = Seeds(arguments.Text("seeds") ?? "1-500");
        var onGl = (arguments.Text("painter") ?? "cpu") switch
        {
            "cpu" => false,
            "gl" => true,
            var other => throw new UsageException($"--painter takes cpu or gl, not \"{other}\""),
        };

        if (onGl && VirtualDisplay.IsNeeded)
        {
            return VirtualDisplay.RunThisCommand();
        }

        // A context is current on the thread that opened it, so OpenGL paints one seed after another there.
        using var gl = onGl ? GlContext.Open() : null;
        var (count, frames) = (last - first + 1, arguments.Flag("frames"));
        // Without --jobs the batch gets one job per processor. The OpenGL sequence is lazy: each
        // seed is painted only as the loop below asks for it, on this thread and while the context
        // is still open.
        var runs = gl is null
            ? Batch.Run(arguments.Flag("jobs") ? arguments : new(["--jobs", $"{Environment.ProcessorCount}"]), first, count, seed => Paint(() => new ProcessorPaintPair(), seed, frames))
            : Enumerable.Range(first, count).Select(seed => Paint(gl.NewPair, seed, frames));
        var differing = 0;
        foreach (var (seed, difference, told) in runs)
        {
            if (difference is not null)
            {
                differing++;
                Console.WriteLine($"seed {seed}: {difference}");
                // Without --frames this list is empty, so the seed's own line stands alone.
                told.ForEach(line => Console.WriteLine($"    {line}"));
            }
        }

        Console.WriteLine($"{differing} of {count} seeds differ from whole paints on {(gl is null ? "the processor" : $"OpenGL ({gl.Renderer})")}");
        return differing == 0;
    }

    private static (int Seed, PaintDifference? Difference, List<string> Frames) Paint(Func<PaintPair> pair, int seed, bool frames)
    {
        using var painters = pair();
        var told = new List<string>();
        // The scene reuses one draw list for every frame, so the callback must make its text at
        // once; a list kept for later would hold another frame's commands.
        var difference = painters.Play(new RandomScene(seed), frames ? (viewport, list, each) => told.Add(Tell(viewport, list, each)) : null);
        return (seed, difference, told);
    }

    /// <summary>The frame, and the commands whose rectangles hold its first pixel that differs, from the last.</summary>
    private static string Tell(Viewport viewport, DrawList list, PaintDifference difference)
    {
        // The centre of the pixel: pixel (3, 7) is tested at (3.5, 7.5), not at its corner.
        var pixel = new Vector2(difference.First.X + 0.5f, difference.First.Y + 0.5f);
        var under = new List<string>();
        foreach (var command in list.Commands)
        {
            if (command.Kind is not DrawKind.PopClip && new Footprint(command, viewport.UnitsToPixels).Bounds.Contains(pixel))
            {
                // Commands run from bottom to top, so inserting at the front names the topmost
                // first.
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
        // A lone "7" is both first and last, giving (7, 7). "5-1" is refused for its order, and
        // "-3" because it splits into an empty text and "3", so negative seeds cannot be given.
        return ends.Length is 1 or 2 && ends.All(end => int.TryParse(end, CultureInfo.InvariantCulture, out _))
            && int.Parse(ends[0], CultureInfo.InvariantCulture) is var first && int.Parse(ends[^1], CultureInfo.InvariantCulture) is var last
            && first <= last
                ? (first, last)
                : throw new UsageException($"--seeds takes a seed or a range such as 1-5000, not \"{text}\"");
    }
}
