namespace Brimlet;

/// <summary>A channel whose events are told apart by their type.</summary>
public static class EventManager
{
    private static readonly PerRun<Dictionary<Type, List<EventListenerBase>>> _subscribers = new(() => []);

    public static Dictionary<Type, List<EventListenerBase>> _subscribersList => _subscribers.Value;

    /// <summary>A listener that is added meanwhile hears the event too.</summary>
    public static void TriggerEvent<T>(T newEvent)
    {
        var listeners = _subscribersList.GetValueOrDefault(typeof(T));
        for (var i = 0; i < listeners?.Count; i++)
        {
            (listeners[i] as EventListener<T>)?.OnEventTrigger(newEvent);
        }
    }
}
