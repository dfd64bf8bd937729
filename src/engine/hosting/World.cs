namespace Brimlet.Engine;

/// <summary>
/// One run of the game. It owns the scene, the clocks, the random generator and the services, and whatever looks
/// process-wide (<see cref="Time"/>, <see cref="Rng"/>, a <see cref="PerRun{T}"/>) resolves through <see cref="Current"/>.
/// </summary>
public sealed partial class World : IDisposable
{
    private static readonly AsyncLocal<World?> _current = new();
    private readonly List<object> _services = [];

    public World(WorldOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Enter();
        Scenes = new SceneSet(this);
    }

    /// <summary>The run this code belongs to. Tasks and threads inherit it from the code that started them.</summary>
    public static World Current => _current.Value ?? throw new InvalidOperationException("No world is running here.");

    public WorldOptions Options { get; }

    public SceneSet Scenes { get; }

    public Viewport Viewport { get; } = new();

    public InputQueue Input { get; } = new();

    public LogBook Log { get; } = new();

    /// <summary>The rate the game asks of its host, in frames a second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal Random Random { get; }

    internal PerRunSlots Slots { get; } = new();

    /// <summary>Makes this the current run of the calling code.</summary>
    public void Enter()
    {
        if (_current.Value != this)
        {
            _current.Value = this;
        }
    }

    /// <summary>Hands the run a service. One that is disposable is disposed when the run ends, newest first.</summary>
    public T Provide<T>(T service) where T : class
    {
        _services.Add(service);
        return service;
    }

    /// <summary>The newest service of that type.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"This run has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        for (var i = _services.Count - 1; i >= 0; i--)
        {
            if (_services[i] is T service)
            {
                return service;
            }
        }

        return null;
    }

    public void Dispose() => Quit();

    private void DisposeServices()
    {
        foreach (var service in Enumerable.Reverse(_services).OfType<IDisposable>())
        {
            Guard.Run(service.Dispose);
        }
    }
}
