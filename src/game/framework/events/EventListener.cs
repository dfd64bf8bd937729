namespace Brimlet;

public interface EventListenerBase;

public interface EventListener<in T> : EventListenerBase
{
    void OnEventTrigger(T eventType);
}
