using System.Collections.Concurrent;

namespace Brimlet.Tools;

/// <summary>The headless host: it steps a game as fast as it can and plays it through the real input path.</summary>
public sealed partial class Driver : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;
    private readonly GameSetup _setup;
    private readonly ConcurrentQueue<LogEntry> _log = [];
    private readonly ConcurrentQueue<LogEntry> _exceptions = [];
    private int _starts;

    private Driver(GameSetup setup)
    {
        _setup = setup;
        Clock = new ManualClock(setup.Date);
        DataFolder = setup.DataFolder ?? Directory.CreateTempSubdirectory("brimlet-").FullName;
        RunFrame = seconds => World!.Step(seconds);
        World = Boot();
    }

    /// <summary>Raised after every frame, also across restarts.</summary>
    public event Action? Stepped;

    public World World { get; private set; }

    /// <summary>Runs one frame. A benchmark puts a window's frame here.</summary>
    public Action<double> RunFrame { get; set; }

    /// <summary>The wall clock. It moves with the frames, and can be set at will.</summary>
    public ManualClock Clock { get; }

    public string DataFolder { get; }

    /// <summary>The ad service, analytics, web and desktop of the current start, to script and to look into.</summary>
    public HeadlessServices Services => World.Get<HeadlessServices>();

    /// <summary>The latest lines logged since the last start.</summary>
    public IReadOnlyCollection<LogEntry> Log => _log;

    /// <summary>Starts a game and runs its first frame, in which the records load.</summary>
    public static Driver Start(GameSetup? setup = null)
    {
        var driver = new Driver(setup ?? new GameSetup());
        driver.Step();
        if (setup?.Prepare is { } prepare)
        {
            prepare();
            driver.Restart();
        }

        return driver;
    }

    /// <summary>Runs frames, and fails if the game logged an exception.</summary>
    public void Step(int frames = 1, double seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(seconds);
            RunFrame(seconds);
            FailOnException();
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails if that takes more than <paramref name="seconds"/> on the game's real clock.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 20, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw new DriverException($"Waited {seconds} s in vain for {what}. On screen: {string.Join(" | ", Texts)}");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public T Get<T>() => World.Scenes.FindAll<T>().First();

    public void Screenshot(string path) => Snapshot.Png(World, path);

    public void Quit()
    {
        World.Quit();
        FailOnException();
    }

    /// <summary>Quits, stays away for a while and starts again on the same data folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Now += away;
        World = Boot();
        Step();
    }

    public void Dispose()
    {
        World.Quit();
        if (_setup.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        FailOnException();
    }

    private World Boot()
    {
        var options = new WorldOptions
        {
            DataFolder = DataFolder,
            Content = _setup.Content,
            Clock = Clock,
            Seed = _setup.Seed + (1000 * _starts++),
            IsDevelopmentBuild = _setup.IsDevelopmentBuild,
            DeviceLanguage = _setup.Language,
        };
        _log.Clear();
        if (_setup.Launch is { } launch)
        {
            return launch(options, Record);
        }

        var world = new World(options);
        world.Log.Written += Record;
        world.Resize(_setup.Size.Width, _setup.Size.Height);
        world.Provide(new HeadlessServices(world, _setup));
        _setup.Provide?.Invoke(world);
        _setup.Compose(world);
        return world;
    }

    private void Record(LogEntry entry)
    {
        const int LinesKept = 2000;
        (entry.Kind == LogKind.Exception ? _exceptions : _log).Enqueue(entry);
        if (_log.Count > LinesKept)
        {
            _log.TryDequeue(out _);
        }
    }

    private void FailOnException()
    {
        if (_exceptions.TryDequeue(out var first))
        {
            _exceptions.Clear();
            throw new DriverException($"{first.Message}\n{first.StackTrace}");
        }
    }
}
