namespace Brimlet.Engine;

/// <summary>
/// Behaviour on a <see cref="Node"/>. Hooks run in this order: <see cref="OnCreate"/> when the node is first active,
/// <see cref="OnEnable"/>, <see cref="OnStart"/> before the next frame hook, <see cref="OnFrame"/> every frame,
/// <see cref="OnDisable"/>, <see cref="OnDestroy"/>.
/// </summary>
public abstract class Component : IPlaceable
{
    private Node? _node;
    private bool _enabled = true;
    private bool _created;
    private bool _buildingLayout;
    private List<Routine>? _routines;

    /// <summary>The node this is on. A component that was put on none builds its own from <see cref="Layout"/>.</summary>
    public Node Node => _node ?? BuildOwnNode();

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>The active flag of this component's node.</summary>
    public bool Active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Pause, focus, resize and quit hooks run from the lowest order to the highest, and by age within one.</summary>
    protected internal virtual int HookOrder => 0;

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs the routine's first step now. It stops when this component's node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.IsActiveInScene)
        {
            Log.Warning($"A routine cannot start on \"{Node.Name}\", which is inactive.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(old => !old.IsRunning);
        _routines.Add(routine);
        World.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(routine => routine.Stop());
        _routines?.Clear();
    }

    public override string ToString() => $"{_node?.Name} ({GetType().Name})";

    /// <summary>Builds the tree whose root this component goes on. It cannot use <see cref="Node"/>, which it is making.</summary>
    protected virtual Node Layout() => new();

    /// <summary>Lets a base class wrap or fit out the layouts of its subclasses. It returns the root.</summary>
    protected virtual Node Mount(Node layout) => layout;

    /// <summary>The component was put on its node, which may not be in a scene yet.</summary>
    protected virtual void OnAttach() { }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnScreenResize() { }

    protected internal virtual void OnQuit() { }

    internal void Bind(Node node)
    {
        _node = _node is null ? node : throw new InvalidOperationException($"{this} is on a node already.");
        OnAttach();
    }

    // Each hook may flip the flags again, so every step reads them afresh.
    internal void Refresh()
    {
        if (_node is null || IsDestroyed)
        {
            return;
        }

        if (_node.IsActiveInScene && !_created)
        {
            _created = true;
            World.Current.Components.Created(this);
            Guard.Run(this, static component => component.OnCreate());
        }

        if (!_node.IsActiveInScene)
        {
            StopAllRoutines();
        }

        if (IsRunning == (_enabled && _node.IsActiveInScene))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            World.Current.Components.Enabled(this);
        }

        Guard.Run(this, IsRunning ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Destroy()
    {
        if (_created && !IsDestroyed)
        {
            Guard.Run(this, static component => component.OnDestroy());
            World.Current.Components.Destroyed();
        }

        IsDestroyed = true;
    }

    private Node BuildOwnNode()
    {
        if (_buildingLayout)
        {
            throw new InvalidOperationException($"The layout of {GetType().Name} uses the node that it is building.");
        }

        _buildingLayout = true;
        var root = Mount(Layout());
        if (root.Name == "")
        {
            root.Name = GetType().Name;
        }

        return root.With(this);
    }
}
