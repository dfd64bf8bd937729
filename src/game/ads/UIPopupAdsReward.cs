using System.Globalization;

namespace Brimlet;

/// <summary>Thanks the player for sitting through an interstitial. The gold is paid as it opens; "onClosePopup" runs as it hides.</summary>
public sealed class UIPopupAdsReward() : UIPopupBase(VKEnumID.popup_ads_reward)
{
    private const float CloseButtonDelay = 1.5f;
    private const float SecondsPerTurn = 2;

    private readonly Label _txtReward = Kit.Title(size: 110).Named("Ad reward");
    private readonly Node _btnNoThks = Kit.Layer();
    private readonly Node _objLight = Kit.Picture("ui/flare", 600).Tinted(Theme.Gold);
    private Action? _onClosePopup;

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        base.ShowPanel(time, data, type);
        _onClosePopup = data.Get<Action?>("onClosePopup", null);
        _btnNoThks.Active = false;

        // A remote value below zero must not take gold away.
        var amount = Math.Max(0, FirebaseHelper.Instance.GetIntRemote(RemoteKeys.InterstitialReward));
        _txtReward.Text = amount.ToString(CultureInfo.InvariantCulture);
        GameStorage.Data.ChangeCoin(amount);

        // Real time, like the rest of a popup: this is the only way out, and the game may be frozen behind it.
        After(CloseButtonDelay, () => _btnNoThks.Active = true);
    }

    public override void HidePanel(float time, Ease type)
    {
        base.HidePanel(time, type);
        Continue();
    }

    public override void HideImmediately()
    {
        base.HideImmediately();
        Continue();
    }

    protected override Node Layout() =>
        Kit.Dialog("ads.reward.title", onClose: null,
            Kit.Area(Theme.ContentWidth, 480, _objLight, Kit.Picture("ui/coins", 320)),
            Kit.Price(_txtReward),
            Kit.Text("ads.reward.text"),
            Kit.Area(Theme.ButtonWidth, Theme.ButtonHeight,
                _btnNoThks.Add(Kit.Button("common.continue", Tone.Go, Hide).Named("Close ad reward"))));

    protected override void OnEnable()
    {
        base.OnEnable();
        Tween.Value(_objLight, 0, 360, SecondsPerTurn, degrees => _objLight.Turned(degrees)).Loop();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tween.CancelAll(_objLight);
    }

    private void Continue() => Interlocked.Exchange(ref _onClosePopup, null)?.Invoke();
}
