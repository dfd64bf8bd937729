namespace Brimlet.Tests;

/// <summary>Keeps the payloads of the events it hears, and may act on each.</summary>
internal sealed class Listener : IVKEventReceiver
{
    public List<Dictionary<string, object>> Payloads { get; } = [];

    public Action? Then { get; set; }

    public static Listener To(VKEventsID id)
    {
        var listener = new Listener();
        VKEvent.Instance.RegisterEvent(listener, id);
        return listener;
    }

    public void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj)
    {
        Payloads.Add(obj);
        Then?.Invoke();
    }
}
