using System.Runtime.InteropServices;

namespace Brimlet.Engine;

/// <summary>
/// A place in the scene tree that carries components. A new node is detached and inert: its components' hooks begin
/// when it is active under a loaded scene, so a whole layout can be put together first.
/// </summary>
public sealed partial class Node(string name = "") : IPlaceable
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>Later children are drawn over earlier ones.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The children as they are kept, for walks of the whole tree on every frame, which need no interface to them.</summary>
    internal ReadOnlySpan<Node> ChildrenAsKept => CollectionsMarshal.AsSpan(_children);

    internal ReadOnlySpan<Component> ComponentsAsKept => CollectionsMarshal.AsSpan(_components);

    /// <summary>The node's first group, which every frame's drawing and hit testing asks for, as it does for the mask.</summary>
    internal Group? Group { get; private set; }

    internal Mask? Mask { get; private set; }

    /// <summary>
    /// Where this node and all under it draw, as the drawing last worked it out for the rectangle it gave, until anything
    /// under the node changes shape.
    /// </summary>
    internal (Rect For, Reach Reach)? KnownReach { get; set; }

    /// <summary>A number for the game to group nodes by.</summary>
    public int Layer { get; set; }

    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                Reshape();
            }

            RefreshActivity();
        }
    }

    /// <summary>This node and all above it are active, in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    Node IPlaceable.Node => this;

    internal bool IsSceneRoot { get; init; }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Appends children and returns this node.</summary>
    public Node Add(params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            child.SetParent(this);
        }

        return this;
    }

    /// <summary>Puts components on this node and returns it.</summary>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            component.Bind(this);
            _components.Add(component);
            Group ??= component as Group;
            Mask ??= component as Mask;
            component.Refresh();
        }

        Reshape();
        return this;
    }

    /// <summary>Moves this node to the end of another's children, keeping its local pose or, if asked, its world pose.</summary>
    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        var pose = keepWorldPose ? WorldPose() : default;
        Parent?.Reshape();
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Reshape();
        if (keepWorldPose)
        {
            SetWorldPose(pose);
        }

        RefreshActivity();
    }

    /// <summary>Moves this node out of its scene, so that it survives every scene load.</summary>
    public void KeepAcrossScenes() => SetParent(World.Current.Scenes.Persistent, keepWorldPose: true);

    /// <summary>Destroys this node and all under it at the end of the frame.</summary>
    public void Destroy() => World.Current.Scenes.Condemn(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = SelfAndDescendants().ToList();
        Active = false;
        foreach (var component in doomed.SelectMany(node => node._components).ToList())
        {
            component.Destroy();
        }

        doomed.ForEach(node => node.IsDestroyed = true);
        Parent?.Reshape();
        Parent?._children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Name;

    /// <summary>Something that moves or changes what this node or those under it draw: all above forget their reach.</summary>
    private void Reshape()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.KnownReach = null;
        }
    }

    private void Reshape<T>(ref T kept, T value) where T : IEquatable<T>
    {
        if (!kept.Equals(value))
        {
            kept = value;
            Reshape();
        }
    }

    // Components wake after the whole subtree has its new flag, parents first, so a hook sees its children as active.
    internal void RefreshActivity()
    {
        if (UpdateActiveFlags())
        {
            RefreshComponents();
        }
    }

    private bool UpdateActiveFlags()
    {
        var active = _active && !IsDestroyed && (Parent?.IsActiveInScene ?? IsSceneRoot);
        if (active == IsActiveInScene)
        {
            return false;
        }

        IsActiveInScene = active;
        _children.ForEach(child => child.UpdateActiveFlags());
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        // A copy, because a hook may move nodes about.
        foreach (var child in _children.ToArray())
        {
            child.RefreshComponents();
        }
    }
}
