namespace Brimlet.Tools;

/// <summary>An ordinary frame, on the map and on the biggest board.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    /// <summary>Ten seconds, so that whatever runs once a second is met too.</summary>
    private const int QuietFrames = 600;

    private const int QuietStretches = 3;
    private const double AdBackOffSeconds = 130;
    private const int LongestAnswerFrames = 30;
    private const double SettlingSeconds = 3;

    public string Name => "frames";

    public IEnumerable<Measurement> Run()
    {
        using var saves = new ScratchFolder();
        WindowedGame.SavePlayer(saves.Path);
        using var window = new WindowedGame(saves.Path);
        var (game, board) = (window.Game, WindowedGame.BiggestBoard());
        WindowedGame.DealNext(board);

        game.WaitForFirstScreen();
        game.Wait(SettlingSeconds);
        List<Measurement> figures = [.. Frame(window, "map"), Answer(window, "map", game.Find("Play level")!)];

        game.WaitForLevel();
        game.TapTile(game.FreeTiles[0]);
        game.Wait(SettlingSeconds);
        var where = $"{board.Tiles.Count()} tiles";
        return [.. figures, .. Frame(window, where), Answer(window, where, game.FreeTiles[0].Node)];
    }

    /// <summary>The cost of the frame that the window shows, as a multiple of the bare loop's.</summary>
    internal static Measurement AgainstBareLoop(WindowedGame window, string where, int rounds = 61)
    {
        using var images = new ScratchFolder();
        BareLoop.Capture(window.Game.World, images.Path);
        using var bare = new BareLoop(images.Path);
        var what = $"{where}: a frame against a bare loop of its {bare.Count} images";
        return Measure.Ratio(what, 1.5, window.PaintFrame, () => bare.Draw(window.Host.Window), rounds, calls: 4);
    }

    private static IEnumerable<Measurement> Frame(WindowedGame window, string where)
    {
        yield return AgainstBareLoop(window, where);

        Action step = () => window.Game.World.Step(Driver.FrameSeconds), show = () => window.Host.Show(evenIfUnchanged: true);
        var frames = Enumerable.Range(0, QuietFrames / 2)
            .Select(_ => (Logic: Measure.Milliseconds(step, 1), Painting: Measure.Milliseconds(show, 1)))
            .ToList();
        var (logic, whole) = (frames.Median(frame => frame.Logic), frames.Median(frame => frame.Logic + frame.Painting));
        yield return new($"{where}: game logic's share of the frame", logic / whole, 0.1, $"{logic:0.000} ms of {whole:0.00} ms");

        Action paint = window.PaintFrame;

        // With no inventory an ad request starts and fails now and then, at last once a minute. The quietest stretch has none.
        Measure.Milliseconds(step, (int)(AdBackOffSeconds / Driver.FrameSeconds));
        var bytes = Enumerable.Range(0, QuietStretches)
            .Select(_ => Enumerable.Range(0, QuietFrames).Select(_ => Measure.AllocatedBytes(paint, 1)).ToList())
            .MinBy(stretch => stretch.Sum())!;
        var detail = $"{bytes.Count(allocated => allocated > 0)} of {QuietFrames} frames allocate";
        yield return new($"{where}: bytes allocated while the player thinks", bytes.Sum(), 0, detail);
    }

    /// <summary>Counts the frames from a press of the mouse to the first one painted with the node changed. Then it lets go.</summary>
    private static Measurement Answer(WindowedGame window, string where, Node node)
    {
        var point = node.Find<Cell>()?.ScreenPosition ?? node.ScreenRect.Centre;
        var before = Poses(node);
        window.SendMouse(point, down: true);
        var frames = 1;
        while (frames < LongestAnswerFrames && !(window.Host.RunFrame(Driver.FrameSeconds) && !Poses(node).SequenceEqual(before)))
        {
            frames++;
        }

        window.SendMouse(point, down: false);
        return new($"{where}: frames until a press shows", frames, 1);
    }

    private static List<Matrix4x4> Poses(Node node) => [.. node.SelfAndDescendants().Select(part => part.LocalToWorld)];
}
