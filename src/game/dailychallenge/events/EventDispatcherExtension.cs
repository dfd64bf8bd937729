namespace Brimlet;

/// <summary>Short ways from any component to the <see cref="EventDispatcher"/>.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component listener, CalendarEventID id, Action<object?> callback) =>
        EventDispatcher.Instance.RegisterListener(id, callback);

    /// <summary>Safe while the game shuts down, when the dispatcher may have gone first.</summary>
    public static void RemoveListener(this Component listener, CalendarEventID id, Action<object?> callback)
    {
        if (EventDispatcher.HasInstance)
        {
            EventDispatcher.Instance.RemoveListener(id, callback);
        }
    }

    public static void PostEvent(this Component sender, CalendarEventID id, object? param = null) =>
        EventDispatcher.Instance.PostEvent(id, param);
}
