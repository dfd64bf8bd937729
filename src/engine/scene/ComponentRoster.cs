/*
 * Keeps the components that Component.Refresh and Destroy report, and runs their start, frame and
 * broadcast hooks for World. An enabled component waits in a queue until StartNewcomers starts it,
 * and RunFrame calls only those that have started. Destroyed components stay listed until the next
 * RunFrame, so the lists do not shrink while a hook is running.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brimlet.Engine;

/// <summary>The created components of a run, oldest first, and the hooks they are owed.</summary>
internal sealed class ComponentRoster
{
    /// <summary>
    /// Shared by all runs, which may be on different threads, so the reflection lookup is kept per
    /// type.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, bool> _hasFrameHook = new();
    private readonly List<Component> _all = [];
    private readonly List<Component> _perFrame = [];
    private readonly Queue<Component> _newcomers = [];
    private bool _holdsDestroyed;

    public void Created(Component component)
    {
        _all.Add(component);
        if (_hasFrameHook.GetOrAdd(component.GetType(), OverridesFrameHook))
        {
            _perFrame.Add(component);
        }
    }

    public void Enabled(Component component)
    {
        if (!component.HasStarted)
        {
            _newcomers.Enqueue(component);
        }
    }

    public void Destroyed() => _holdsDestroyed = true;

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            // One disabled before its start is dropped here and queued again by its next Enabled;
            // one queued twice starts once.
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.HasStarted = true;
                Guard.Run(component, static newcomer => newcomer.OnStart());
            }
        }
    }

    public void RunFrame()
    {
        if (_holdsDestroyed)
        {
            _holdsDestroyed = false;
            _all.RemoveAll(component => component.IsDestroyed);
            _perFrame.RemoveAll(component => component.IsDestroyed);
        }

        StartNewcomers();
        // OnFrame may create components, which are appended during the loop; they have not started
        // yet, so they are passed over until a later frame.
        for (var i = 0; i < _perFrame.Count; i++)
        {
            if (_perFrame[i] is { IsRunning: true, HasStarted: true } component)
            {
                Guard.Run(component, static running => running.OnFrame());
            }
        }
    }

    /// <summary>Calls a hook on every component whose node is active.</summary>
    public void Broadcast(Action<Component> hook)
    {
        // The sort is stable, which keeps equal orders oldest first, and the copy lets hooks
        // create components meanwhile.
        foreach (var component in _all.OrderBy(component => component.HookOrder).ToList())
        {
            if (component.Node.IsActiveInScene)
            {
                Guard.Run(component, hook);
            }
        }
    }

    /// <summary>
    /// An override inherited from an intermediate base class counts too.
    /// </summary>
    private static bool OverridesFrameHook(Type type) =>
        type.GetMethod(nameof(Component.OnFrame), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
