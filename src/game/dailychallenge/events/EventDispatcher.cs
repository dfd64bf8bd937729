/*
 * Keeps one combined delegate per event id and calls it with the posted value. Components reach it
 * through the extension methods, whose register and post calls create the dispatcher if there is
 * none. OnCreate claims the shared slot for the first instance and destroys a later one; OnDestroy
 * frees the slot again.
 */
namespace Brimlet;

/// <summary>The daily challenge's own dispatcher, apart from the event bus. A post runs its listeners at once, oldest first.</summary>
public sealed class EventDispatcher : Component
{
    private static readonly PerRun<EventDispatcher?> _registered = new();
    private readonly Dictionary<CalendarEventID, Action<object?>?> _listeners = [];

    /// <summary>Made on first use.</summary>
    public static EventDispatcher Instance => _registered.Value ?? Create();

    public static bool HasInstance => _registered.Value is not null;

    public void RegisterListener(CalendarEventID id, Action<object?>? callback)
    {
        if (callback is null)
        {
            VKDebugRQ.Log($"AddListener, event {id}, callback = null !!");
        }

        if (id == CalendarEventID.None)
        {
            VKDebugRQ.Log("RegisterListener, event = None !!");
        }

        // A callback registered twice runs twice per post. A null one adds nothing, but can leave
        // a null entry under the id.
        _listeners[id] = _listeners.GetValueOrDefault(id) + callback;
    }

    public void PostEvent(CalendarEventID id, object? param = null)
    {
        if (!_listeners.TryGetValue(id, out var callbacks))
        {
            Log.Info($"No listeners for this event : {id}");
        }
        else if (callbacks is null)
        {
            Log.Info($"PostEvent {id}, but no listener remain, Remove this key");
            _listeners.Remove(id);
        }
        else
        {
            // Delegates are immutable, so a listener added or removed during this call counts only
            // from the next post. An exception in one skips those after it.
            callbacks(param);
        }
    }

    public void RemoveListener(CalendarEventID id, Action<object?> callback)
    {
        if (_listeners.TryGetValue(id, out var callbacks))
        {
            // Takes off one matching registration, the latest. Removing the last leaves null under
            // the key, which the next PostEvent clears away.
            _listeners[id] = callbacks - callback;
        }
        else
        {
            Log.Warning($"RemoveListener, not found key : {id}");
        }
    }

    public void ClearAllListener() => _listeners.Clear();

    protected override void OnCreate()
    {
        if (_registered.Value is { } first)
        {
            Log.Info($"An instance of EventDispatcher already exist : <{first.Node.Name}>, So destroy this instance : <{Node.Name}>!!");
            Node.Destroy();
        }
        else
        {
            _registered.Value = this;
        }
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed by OnCreate must not empty the slot that the first instance holds.
        if (_registered.Value == this)
        {
            ClearAllListener();
            _registered.Value = null;
        }
    }

    private static EventDispatcher Create()
    {
        // It must last as long as the popups that listen to it.
        var dispatcher = new EventDispatcher().Named("Singleton - EventDispatcher");
        dispatcher.Node.KeepAcrossScenes();
        Log.Info($"Create singleton : {dispatcher.Node.Name}");
        return dispatcher;
    }
}
