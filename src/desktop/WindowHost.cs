using SkiaSharp;

namespace Brimlet.Desktop;

/// <summary>Runs a world in a window: make a host, put a scene into its <see cref="World"/>, then <see cref="Run"/>.</summary>
public sealed class WindowHost : IDisposable
{
    private readonly QuitSignals _signals = new();
    private readonly WindowEvents _events;
    private readonly Speakers? _speakers;
    private readonly Painter _painter = new();
    private DrawList _shown = new();
    private DrawList _next = new();

    /// <summary>The window's count of frames after this host's last, which anything else that presents one changes.</summary>
    private long _presented = -1;

    /// <summary>After a frame that changed whole, this many frames are painted whole before looking for changes again.</summary>
    private const int BusyFrames = 24;

    /// <summary>Frames still to paint whole, as the last one that looked for changes found them everywhere.</summary>
    private int _busy;

    /// <summary>The pixels of every area shown since the window opened.</summary>
    internal long RepaintedPixels { get; private set; }

    private readonly PaintCheck? _check;
    private readonly Action<SKSurface>? _compare;

    /// <param name="size">The window's size; by default, the largest portrait that suits the desktop.</param>
    /// <param name="onWindowOpen">Runs as soon as there is a window, before the slower devices are opened.</param>
    /// <param name="painting">Whether to paint through OpenGL or on the processor.</param>
    /// <param name="checksPainting">Whether to compare the window now and then with a whole paint of its frame, and log that.</param>
    public WindowHost(
        WorldOptions options, Action<LogEntry> log, (int Width, int Height)? size = null, Action<Window>? onWindowOpen = null,
        Painting painting = Painting.Automatic, bool checksPainting = false)
    {
        World = new World(options);
        World.Log.Written += log;
        Window = new Window(size, painting);
        _painter.NewSurface = Window.NewSurface;
        onWindowOpen?.Invoke(Window);
        _events = new WindowEvents(Window, World);
        if (checksPainting)
        {
            _check = new PaintCheck(Window);
            _compare = _check.Compare;
        }

        _speakers = Speakers.TryOpen();
        if (_speakers is not null)
        {
            World.Provide<IAudioOutput>(_speakers.Mixer);
        }

        World.Provide<ILinkOpener>(new Browser());
        World.Provide<IPadRumble>(new GamePads());
        World.Provide<IClipboard>(new SystemClipboard());
        _events.Pump();
    }

    public World World { get; }

    public Window Window { get; }

    /// <summary>Plays until the player or the system asks to quit.</summary>
    public void Run()
    {
        Window.SetIcon(Sprite.Load("ui/app_icon").Texture);
        var pacer = new FramePacer(TimeProvider.System, FramePacer.Sleep);
        while (!_events.QuitRequested && !_signals.HasArrived && !World.HasQuit)
        {
            if (World.IsPaused)
            {
                _events.Await();
                pacer.Restart();
            }
            else
            {
                RunFrame(pacer.AwaitFrame(World.TargetFrameRate));
            }
        }
    }

    /// <summary>Takes the waiting input, steps the world and shows it. Returns whether there was anything new to paint.</summary>
    public bool RunFrame(double seconds)
    {
        _events.Pump();
        if (World.IsPaused)
        {
            return false;
        }

        World.Step(seconds);
        return Show();
    }

    /// <summary>Paints the world as it stands, unless the window shows just that. Returns whether it painted.</summary>
    internal bool Show(bool evenIfUnchanged = false)
    {
        Window.TakesText = World.Input.WantsText;
        World.Draw(_next);
        var isDamaged = _events.TakeDamage();
        if (!isDamaged && !evenIfUnchanged && _painter.IsSettled && _next.IsSameAs(_shown))
        {
            return false;
        }

        // While everything moves, a frame is painted whole where that is quickest, and only now and then is it seen whether
        // the changes have become few.
        var isBusy = _busy > 0;
        _busy -= isBusy ? 1 : 0;
        var whole = isDamaged || evenIfUnchanged || isBusy || Window.Presented != _presented;
        var canvas = Window.BeginFrame(whole);
        var seeksChanges = !whole && Window.KeptPixels;
        if (!seeksChanges)
        {
            _painter.Forget();
        }

        // What a clip cuts cleanly depends on who paints: pictures on the processor, round boxes through OpenGL; and through
        // OpenGL a layer costs a switch of target.
        (_painter.CutsPicturesCleanly, _painter.CutsBoxesCleanly) = (!Window.UsesGl, Window.UsesGl);
        _painter.FadesTextsFromSheet = Window.UsesGl;
        var areas = _painter.PaintChanges(canvas, _next, World.Viewport);
        if (seeksChanges)
        {
            _busy = IsWhole(areas) ? BusyFrames : 0;
        }

        _check?.Paint(_next, World.Viewport, inPart: seeksChanges);

        // Pictures that come a frame late would differ from those of the check's painter, which waits for them.
        _painter.KeepsPace = _check is null;
        (_shown, _next) = (_next, _shown);
        if (areas.IsEmpty)
        {
            return false;
        }

        Window.Present(areas, _compare);
        _presented = Window.Presented;
        foreach (var area in areas)
        {
            RepaintedPixels += (long)area.Width * area.Height;
        }

        return true;
    }

    private bool IsWhole(ReadOnlySpan<SKRectI> areas) =>
        areas.Length == 1 && areas[0].Width >= World.Viewport.SurfacePixels.X && areas[0].Height >= World.Viewport.SurfacePixels.Y;

    /// <summary>Runs the quit hooks, which no further signal can interrupt, and closes the window.</summary>
    public void Dispose()
    {
        World.Quit();
        _speakers?.Dispose();
        _signals.Dispose();
        _painter.Dispose();
        _check?.Dispose();
        Window.Dispose();
    }
}
