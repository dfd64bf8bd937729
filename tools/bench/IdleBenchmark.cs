using System.Diagnostics;
using System.Runtime;
using Brimlet.Desktop;

namespace Brimlet.Tools;

/// <summary>
/// What a screen at rest costs the processor against the same screen while it moves, through OpenGL and on the processor,
/// counting every thread of the process, the graphics driver's too.
/// </summary>
public sealed class IdleBenchmark : IBenchmark
{
    private const int Frames = 300;
    private const double SettlingSeconds = 3;

    /// <summary>A screen at rest paints little more than what moves on it.</summary>
    private const double RestLimit = 0.1;

    /// <summary>Painting only what changed must not slow a frame in which everything does.</summary>
    private const double BusyLimit = 1.05;

    private const float DragUnits = 300;
    private const int Rounds = 41;

    /// <summary>Turns that the map at rest and the map dragged take.</summary>
    private const int MapRounds = 5;

    /// <summary>Frames that a drag holds still where it began before it lets go, so that the map does not glide on.</summary>
    private const int HoldFrames = 10;

    private const double LetGoSeconds = 1;

    /// <summary>The first level of a beginner who may open the calendar.</summary>
    private const int Beginner = 6;

    /// <summary>A level early enough that the map shows the player's stop below the popups.</summary>
    private const int Newcomer = 2;

    /// <summary>How long the runtime must have compiled nothing before a screen's frames are measured.</summary>
    private static readonly TimeSpan _compiledNothing = TimeSpan.FromSeconds(0.5);

    private static readonly TimeSpan _longestWarming = TimeSpan.FromSeconds(10);

    /// <summary>The popups of the map and of a level: what the player taps to open one, and to close it again.</summary>
    private static readonly (string Name, string Open, string Close)[] _mapPopups =
    [
        ("the name popup", "Profile", "close"),
        ("the shop", "Shop", nameof(VKEnumID.btn_exit_popup_shop)),
        ("the rating popup", "Rate", nameof(VKEnumID.btn_later_rate)),
        ("the fun challenges", "Fun challenges", "close"),
    ];

    private static readonly (string Name, string Open, string Close)[] _levelPopups =
    [
        ("the settings of a level", "settings", "close"),
        ("the shop of a level", "Shop", nameof(VKEnumID.btn_exit_popup_shop)),
    ];

    public string Name => "idle";

    public IEnumerable<Measurement> Run() =>
        [.. Measure(Painting.OpenGl, WindowedGame.Size), .. Measure(Painting.Processor, WindowedGame.Size)];

    /// <summary>
    /// The processor's milliseconds, on all threads, that a frame takes while the world runs, how many of the frames
    /// painted something, and the pixels that a frame repainted, on average. The frames are spaced as the game's own loop
    /// spaces them, asleep in between, as a frame that follows a sleep costs more than one that follows another at once.
    /// </summary>
    private static Rest ProcessorMilliseconds(WindowHost host, int frames, Action? move = null)
    {
        using var process = Process.GetCurrentProcess();
        var pacer = new FramePacer(TimeProvider.System, FramePacer.Sleep);
        var (before, pixels) = (process.TotalProcessorTime, host.RepaintedPixels);
        var painted = 0;
        for (var i = 0; i < frames; i++)
        {
            move?.Invoke();
            painted += host.RunFrame(pacer.AwaitFrame(host.World.TargetFrameRate)) ? 1 : 0;
        }

        process.Refresh();
        return new((process.TotalProcessorTime - before).TotalMilliseconds / frames, painted, (host.RepaintedPixels - pixels) / (double)frames);
    }

    /// <summary>
    /// Runs frames until the runtime has stopped compiling them. For a while after code first runs, it goes on compiling a
    /// quicker version of it on a thread of its own, which is a cost of starting, not of the screen.
    /// </summary>
    private static void WarmUp(Func<bool> frame)
    {
        var (start, quiet) = (Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp());
        var compiled = JitInfo.GetCompiledMethodCount();
        while (Stopwatch.GetElapsedTime(quiet) < _compiledNothing && Stopwatch.GetElapsedTime(start) < _longestWarming)
        {
            frame();
            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled)
            {
                (compiled, quiet) = (now, Stopwatch.GetTimestamp());
            }
        }
    }

    private static IEnumerable<Measurement> Measure(Painting painting, (int Width, int Height) size)
    {
        // The map's popups open over a newcomer's map, whose stop pulses beside them; the calendar waits for a beginner.
        var dragged = 0.0;
        using (var saves = new ScratchFolder())
        using (var window = Open(saves, Newcomer, painting, size))
        {
            var (game, host) = (window.Game, window.Host);
            var on = On(host, size);
            if (painting == Painting.OpenGl && !host.Window.UsesGl)
            {
                yield return new($"{on}: there is no OpenGL to measure", 0, 0);
                yield break;
            }

            Func<bool> frame = () => host.RunFrame(Driver.FrameSeconds);
            game.WaitForFirstScreen();
            game.Wait(SettlingSeconds);

            // The map at rest, with the player's stop on the screen, and the map dragged take turns, and the middle round
            // counts, so that whatever else the machine is doing falls on both alike. Each drag ends where it began.
            WarmUp(frame);
            Dragged(window, move =>
            {
                WarmUp(() => { move(); return frame(); });
                return true;
            });
            (var mapAtRest, dragged) = Tools.Measure.Middle(
                Enumerable.Range(0, MapRounds).Select(_ => (
                    Still: ProcessorMilliseconds(host, Frames),
                    Moving: Dragged(window, move => ProcessorMilliseconds(host, Frames, move)).Milliseconds)),
                round => round.Still.Milliseconds / round.Moving);
            yield return AtRest(on, "the map", mapAtRest, dragged);

            // The same busy frames, painted as they are and painted whole.
            var (changes, whole) = Dragged(window, move => Tools.Measure.Middle(
                Enumerable.Range(0, Rounds).Select(_ => (
                    Changes: Measure(() => { move(); game.World.Step(Driver.FrameSeconds); host.Show(); }),
                    Whole: Measure(() => { move(); game.World.Step(Driver.FrameSeconds); host.Show(evenIfUnchanged: true); }))),
                round => round.Changes / round.Whole));
            yield return new($"{on}: a frame of the map dragged, against painting it whole", changes / whole, BusyLimit, $"{changes:0.00} ms against {whole:0.00} ms");

            foreach (var popup in _mapPopups)
            {
                yield return PopupAtRest(window, on, popup, dragged);
            }
        }

        using (var saves = new ScratchFolder())
        using (var window = Open(saves, Beginner, painting, size))
        {
            var (game, host) = (window.Game, window.Host);
            var on = On(host, size);
            game.WaitForFirstScreen();
            game.OpenCalendar();
            yield return PopupAtRest(window, on, ("the calendar", "", "close"), dragged);

            game.PlayCurrentLevel();
            yield return PopupAtRest(window, on, ("a level", "", ""), dragged);
            foreach (var popup in _levelPopups)
            {
                yield return PopupAtRest(window, on, popup, dragged);
            }
        }
    }

    private static WindowedGame Open(ScratchFolder saves, int level, Painting painting, (int Width, int Height) size)
    {
        WindowedGame.SavePlayer(saves.Path, level);
        return new WindowedGame(saves.Path, painting, size);
    }

    private static string On(WindowHost host, (int Width, int Height) size) =>
        $"{(host.Window.UsesGl ? "OpenGL" : "the processor")} at {size.Width}x{size.Height}";

    /// <summary>Opens a screen with a tap, unless it is open already, measures it at rest, and closes it with a tap, if any.</summary>
    private static Measurement PopupAtRest(WindowedGame window, string on, (string Name, string Open, string Close) popup, double dragged)
    {
        var (game, host) = (window.Game, window.Host);
        if (popup.Open != "")
        {
            game.Tap(popup.Open);
        }

        game.Wait(SettlingSeconds);
        WarmUp(() => host.RunFrame(Driver.FrameSeconds));
        var measurement = AtRest(on, popup.Name, ProcessorMilliseconds(host, Frames), dragged);
        if (popup.Close != "")
        {
            game.Tap(popup.Close);
            game.Wait(SettlingSeconds);
        }

        return measurement;
    }

    private static double Measure(Action frame) => Tools.Measure.Milliseconds(frame, 4);

    private static Measurement AtRest(string on, string screen, Rest rest, double dragged) => new(
        $"{on}: {screen} at rest against the map dragged", rest.Milliseconds / dragged, RestLimit,
        $"{rest.Milliseconds:0.000} ms against {dragged:0.00} ms of the processor a frame, {rest.Painted} of {Frames} frames "
        + $"painted, {rest.Pixels:0} pixels a frame repainted");

    /// <summary>What the frames of a screen cost: milliseconds of the processor, frames painted and pixels repainted.</summary>
    private readonly record struct Rest(double Milliseconds, int Painted, double Pixels);

    /// <summary>
    /// Runs <paramref name="measure"/> while a finger drags the map to and fro, a little further each frame, and then brings
    /// the map back to rest where it was.
    /// </summary>
    private static T Dragged<T>(WindowedGame window, Func<Action, T> measure)
    {
        var (input, start, frame) = (window.Game.World.Input, Screen.Centre, 0);
        input.Press(0, start);
        window.Host.RunFrame(Driver.FrameSeconds);
        try
        {
            return measure(() => input.Move(0, start + new Vector2(DragUnits * MathF.Sin(frame++ * 0.05f), 0)));
        }
        finally
        {
            for (var i = 0; i < HoldFrames; i++)
            {
                input.Move(0, start);
                window.Host.RunFrame(Driver.FrameSeconds);
            }

            input.Release(0, start);
            window.Host.RunFrame(Driver.FrameSeconds);
            window.Game.Wait(LetGoSeconds);
        }
    }
}
