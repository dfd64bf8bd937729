namespace Velkaro;

/// <summary>The bus that carries notifications between components that do not know each other. Main thread only.</summary>
public sealed class VKEvent
{
    private static readonly PerRun<VKEvent> _instance = new(() => new VKEvent());
    private readonly Dictionary<VKEventsID, List<IVKEventReceiver?>> _mapReceiver = [];
    private int _deliveries;

    public static VKEvent Instance => _instance.Value;

    /// <summary>A receiver that joins during a delivery gets that event too. Joining twice throws.</summary>
    public void RegisterEvent(IVKEventReceiver receiver, VKEventsID evID)
    {
        if (!_mapReceiver.TryGetValue(evID, out var receivers))
        {
            _mapReceiver[evID] = receivers = [];
        }

        if (receivers.Contains(receiver))
        {
            throw new InvalidOperationException($"Duplicated register event with {receiver} {evID}");
        }

        receivers.Add(receiver);
    }

    public void UnregisterEvent(IVKEventReceiver receiver, VKEventsID evID)
    {
        if (_mapReceiver.TryGetValue(evID, out var receivers) && receivers.IndexOf(receiver) is >= 0 and var index)
        {
            // A gap keeps the others in their places, so a delivery under way skips none of them.
            receivers[index] = null;
            CloseGaps();
        }
    }

    /// <summary>Calls the receivers now, oldest first, with one shared payload. A handler's exception reaches the caller.</summary>
    public void FireEvent(VKEventsID fromID, params (string Key, object Value)[] objs)
    {
        var payload = Payload.Of(objs);
        if (!_mapReceiver.TryGetValue(fromID, out var receivers))
        {
            return;
        }

        _deliveries++;
        try
        {
            for (var i = 0; i < receivers.Count; i++)
            {
                receivers[i]?.OnReceiveEvent(fromID, payload);
            }
        }
        finally
        {
            _deliveries--;
            CloseGaps();
        }
    }

    private void CloseGaps()
    {
        if (_deliveries > 0)
        {
            return;
        }

        foreach (var (id, receivers) in _mapReceiver)
        {
            receivers.RemoveAll(receiver => receiver is null);
            if (receivers.Count == 0)
            {
                _mapReceiver.Remove(id);
            }
        }
    }
}
