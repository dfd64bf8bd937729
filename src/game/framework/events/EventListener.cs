/*
 * Receives the events of type T that EventManager.TriggerEvent hands out.
 */
namespace Brimlet;

public interface EventListener<in T> : EventListenerBase
{
    void OnEventTrigger(T eventType);
}
