/*
 * Keeps the button registered under its id from creation to destruction, but listens for clicks
 * between enable and disable, so re-enabling does not stack handlers.
 */
namespace Velkaro;

/// <summary>A button that clicks and announces its id on the event bus.</summary>
public class VKButton(VKEnumID _uniqueID) : Button
{
    public virtual void ButtonOnClick()
    {
        AudioManager.InstanceOrNull?.PlayButtonSound();
        // With NONE the click still sounds, but no event is fired.
        if (_uniqueID != VKEnumID.NONE)
        {
            VKEvent.Instance.FireEvent(VKEventsID.on_click, ("id", _uniqueID));
        }
    }

    protected override void OnCreate() => VKObjectID.Instance.RegisterID(_uniqueID, this);

    protected override void OnEnable() => Clicked += ButtonOnClick;

    protected override void OnDisable()
    {
        base.OnDisable();
        Clicked -= ButtonOnClick;
    }

    protected override void OnDestroy() => VKObjectID.Instance.UnregisterID(_uniqueID, this);
}
