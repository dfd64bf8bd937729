namespace Brimlet.Engine;

/// <summary>The loaded scenes of a run. A scene is a root node under which a registered recipe has built its contents.</summary>
public sealed class SceneSet
{
    private readonly World _world;
    private readonly Dictionary<string, Func<IEnumerable<Node>>> _recipes = [];
    private readonly List<Node> _loaded = [];
    private readonly Queue<Action> _pending = [];
    private readonly Queue<Node> _condemned = [];

    internal SceneSet(World world)
    {
        _world = world;
        Persistent.RefreshActivity();
    }

    /// <summary>A scene has been built, and its creation hooks have run.</summary>
    public event Action<Node>? Loaded;

    /// <summary>A scene is about to be destroyed. Not raised when the run ends.</summary>
    public event Action<Node>? Unloading;

    /// <summary>The parent of the nodes that survive scene loads.</summary>
    public Node Persistent { get; } = new("Persistent") { IsSceneRoot = true };

    /// <summary>The root of the oldest loaded scene, which bears the scene's name.</summary>
    public Node ActiveScene => _loaded.Count > 0 ? _loaded[0] : Persistent;

    public void Register(string name, Func<IEnumerable<Node>> recipe) => _recipes[name] = recipe;

    /// <summary>Builds a scene now, in place of the loaded ones or beside them. Creation hooks run in tree order.</summary>
    public void Load(string name, bool additive = false)
    {
        _world.Enter();
        var recipe = _recipes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".");
        if (!additive)
        {
            _loaded.ToList().ForEach(Remove);
        }

        var root = new Node(name) { IsSceneRoot = true, Active = false }.Add(recipe());
        _loaded.Add(root);
        root.Active = true;
        Loaded?.Invoke(root);
    }

    /// <summary>Loads a scene at the start of the next frame. A routine yields the result to wait for it.</summary>
    public Wait LoadLater(string name, bool additive = false) => Later(() => Load(name, additive));

    /// <summary>Destroys the oldest scene of that name at the start of the next frame.</summary>
    public Wait UnloadLater(string name) => Later(() => Remove(_loaded.Find(scene => scene.Name == name)));

    /// <summary>Every node of the run, persistent ones first.</summary>
    public IEnumerable<Node> AllNodes() => _loaded.Prepend(Persistent).SelectMany(root => root.SelfAndDescendants());

    /// <summary>Every component of that type, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => AllNodes().SelectMany(node => node.Components.OfType<T>());

    internal void Condemn(Node node) => _condemned.Enqueue(node);

    internal void FinishPendingChanges()
    {
        while (_pending.TryDequeue(out var change))
        {
            Guard.Run(change);
        }
    }

    internal void RemoveDestroyed()
    {
        while (_condemned.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }

    internal void DestroyAll()
    {
        Unloading = null;
        _loaded.ToList().ForEach(Remove);
        Persistent.DestroyNow();
    }

    private Wait Later(Action change)
    {
        _pending.Enqueue(change);
        return Wait.Until(() => !_pending.Contains(change));
    }

    private void Remove(Node? scene)
    {
        if (scene is not null)
        {
            Guard.Run(() => Unloading?.Invoke(scene));
            _loaded.Remove(scene);
            scene.DestroyNow();
        }
    }
}
