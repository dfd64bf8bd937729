namespace Brimlet;

/// <summary>A popup that hears of its buttons through the event bus while it is open.</summary>
public abstract class OlderPopup(VKEnumID id) : UIPopupBase(id)
{
    /// <summary>The time between closing with a toast and opening what might help.</summary>
    protected const float DetourDelay = 0.2f;

    protected static UIPopupManager Popups => UIPopupManager.Instance;

    protected static GameStorageData Profile => GameStorage.Data;

    protected override List<VKEventsID> _listEvent { get; } = [VKEventsID.on_click];

    protected sealed override bool IsRegisterEventOnEnable => true;

    protected static Node CloseButton(VKEnumID id) => Kit.IconButton("close", Tone.Stop, id, 112);

    protected static void Toast(string key) => FloatingText.Instance.ShowText(Locales.Text(key), 1);

    protected static void SpendLife() => Profile.ChangeLives(-1, triggerCountDown: true);

    protected abstract void OnClick(VKEnumID button);

    protected override void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj)
    {
        if (evID == VKEventsID.on_click)
        {
            OnClick(obj.Get<VKEnumID>("id"));
        }
    }

    /// <summary>Offers a life, and comes back to this popup afterwards.</summary>
    protected void OfferLife(string scene) => Popups.ShowPopup(VKEnumID.popup_more_life, ("scene", scene), ("last_popup", UniqueID));
}
