/*
 * Takes deliveries from VKEvent, whose receivers share one payload dictionary per event.
 */
namespace Velkaro;

public interface IVKEventReceiver
{
    void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj);
}
