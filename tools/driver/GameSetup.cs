namespace Brimlet.Tools;

/// <summary>How a headless game starts.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public DateTime Date { get; init; } = new(2026, 6, 15, 10, 0, 0);

    /// <summary>The window, in pixels.</summary>
    public (int Width, int Height) Size { get; init; } = (540, 960);

    /// <summary>Without one, the driver makes a temporary folder and removes it at the end.</summary>
    public string? DataFolder { get; init; }

    public string Language { get; init; } = "en";

    public bool IsDevelopmentBuild { get; init; }

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    /// <summary>What the remote configuration serves, by the keys of <see cref="RemoteKeys"/>.</summary>
    public Dictionary<string, object> RemoteConfig { get; init; } = [];

    /// <summary>The ad service serves test cards. Without this, house ads stand in.</summary>
    public bool AdInventory { get; init; }

    /// <summary>Runs before the game is composed at every start, to provide services in place of the usual ones.</summary>
    public Action<World>? Provide { get; init; }

    /// <summary>Edits the loaded records of a first, short run, so that the game starts as a returning player's.</summary>
    public Action? Prepare { get; init; }

    /// <summary>What runs in the world: the game, unless a scene is tried on its own.</summary>
    public Action<World> Compose { get; init; } = BrimletGame.Start;

    /// <summary>Starts the game in another host, with that host's services, and has it log to the given action.</summary>
    public Func<WorldOptions, Action<LogEntry>, World>? Launch { get; init; }

    /// <summary>A world that holds only the given nodes.</summary>
    public static GameSetup Showing(Func<IEnumerable<Node>> scene) => new()
    {
        Compose = world =>
        {
            world.Scenes.Register("Trial", scene);
            world.Scenes.Load("Trial");
        },
    };

    /// <summary>This setup with a further edit of the records.</summary>
    public GameSetup Where(Action prepare) => this with { Prepare = Prepare + prepare };
}
