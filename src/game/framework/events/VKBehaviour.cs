namespace Velkaro;

/// <summary>A component that listens to a fixed list of events from its creation to its destruction, active or not.</summary>
public abstract class VKBehaviour : Component, IVKEventReceiver
{
    /// <summary>The events to listen to; null for none.</summary>
    protected virtual List<VKEventsID>? _listEvent => null;

    /// <summary>Listen only while enabled.</summary>
    protected virtual bool IsRegisterEventOnEnable => false;

    void IVKEventReceiver.OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj)
    {
        if (_listEvent?.Contains(evID) == true)
        {
            OnReceiveEvent(evID, obj);
        }
    }

    protected override void OnEnable()
    {
        if (IsRegisterEventOnEnable)
        {
            RegisterEvent();
        }
    }

    protected override void OnDisable()
    {
        if (IsRegisterEventOnEnable)
        {
            UnRegisterEvent();
        }
    }

    protected override void OnCreate()
    {
        if (!IsRegisterEventOnEnable)
        {
            RegisterEvent();
        }
    }

    protected override void OnDestroy()
    {
        if (!IsRegisterEventOnEnable)
        {
            UnRegisterEvent();
        }
    }

    protected virtual void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj) { }

    protected void RegisterEvent() => _listEvent?.ForEach(id => VKEvent.Instance.RegisterEvent(this, id));

    protected void UnRegisterEvent() => _listEvent?.ForEach(id => VKEvent.Instance.UnregisterEvent(this, id));
}
