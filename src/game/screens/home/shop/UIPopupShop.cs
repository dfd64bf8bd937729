/*
 * Keeps the labels in step with the stored profile and holds a running challenge while the shop is
 * open. ShowPanel takes the hold and OnBeginHide gives it back. Events drive the rest: a click on
 * the close button hides the popup, and the other two refresh the labels.
 */
namespace Brimlet;

/// <summary>Shows the player's gold and power-ups, and offers gold for a video.</summary>
public sealed partial class UIPopupShop() : UIPopupBase(VKEnumID.popup_buy_gold_now)
{
    protected override List<VKEventsID> _listEvent { get; } =
        [VKEventsID.on_click, VKEventsID.on_change_coin, VKEventsID.on_increase_booster];

    protected override bool IsRegisterEventOnEnable => true;

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        base.ShowPanel(time, data, type);
        ShowHoldings();
        GameplayManager.InstanceOrNull?.uIGameplayController.HoldRunningChallenge(true);
    }

    protected override void OnBeginHide()
    {
        // Releases the hold only if the popup is showing, as ShowPanel is what took it.
        if (IsShow)
        {
            GameplayManager.InstanceOrNull?.uIGameplayController.HoldRunningChallenge(false);
        }
    }

    protected override void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj)
    {
        // The new amounts are read from storage, so the event's own data is not needed.
        if (evID != VKEventsID.on_click)
        {
            ShowHoldings();
        }
        else if (obj.Get<VKEnumID>("id") == VKEnumID.btn_exit_popup_shop)
        {
            Hide();
        }
    }

    private void ShowHoldings()
    {
        var profile = GameStorage.Data;
        _txtCoin.Text = $"{profile.Coin}";
        (_txtPw1.Text, _txtPw2.Text, _txtPw3.Text) = ($"{profile.RewindPowerUp}", $"{profile.HintPowerUp}", $"{profile.ShufflePowerUp}");
    }
}
