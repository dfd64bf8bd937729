/*
 * Pays the day's gold once, either plain through Collect or doubled through a rewarded video.
 * ShowPanel takes the amount from the popup's data, and both ways end in Pay. Pay closes the
 * panel, shows the reward popup, adds the gold and marks the day as received.
 */
using Brimlet.Platform;

namespace Brimlet;

/// <summary>The daily reward that came before <see cref="UIPopupDailyRewardCheckout"/>: one amount, "coin", which a video doubles.</summary>
public sealed class UIPopupDailyRewardCollect() : UIPopupBase(VKEnumID.popup_daily_reward_collect)
{
    private readonly UIMyButton _btnWatchVideo = Kit.Button("checkin.double", Tone.Go, icon: "ui/video", width: 620);
    private readonly UIMyButton _btnCollect = Kit.Button("common.collect", Tone.Other, width: 620);
    private readonly Label _txtCoin = Kit.Title(size: 96);
    private int _coinReward;

    private static VKAdsHelper Ads => VKAdsHelper.Instance;

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        // Readiness is read once per opening, so the button does not appear later if a video loads
        // meanwhile.
        _btnWatchVideo.Active = Ads.IsRewardedReady();
        base.ShowPanel(time, data, type);
        if (data.TryGetValue("coin", out var coin))
        {
            // The cast unboxes, so the value must be a boxed int; a long would throw.
            _coinReward = (int)coin;
            _txtCoin.Text = $"+{_coinReward}";
        }
        else
        {
            World.Current.Get<ICrashBreadcrumbs>().Log("Daily Reward: missing value coin!");
        }
    }

    protected override Node Layout()
    {
        _btnWatchVideo.AddListener(WatchVideo);
        _btnCollect.AddListener(Collect);
        return Kit.Dialog("checkin.title", onClose: null,
            Kit.Card(Theme.ContentWidth, 520, Theme.TodayCard).Holding(
                Kit.Rays(900), Kit.Picture("ui/coin_pile", 340).At(0, 66), _txtCoin.At(0, -170)),
            _btnWatchVideo,
            _btnCollect);
    }

    private void Collect()
    {
        // A video's reward arrives a moment after the video has closed.
        if (!Ads.IsVideoUnderWay)
        {
            Pay(_coinReward);
        }
    }

    private void WatchVideo()
    {
        // Asked again, since the video may have gone since the panel opened.
        if (Ads.IsRewardedReady())
        {
            Ads.OnRewardedVideoRewarded += PayDouble;
            Ads.ShowRewarded();
        }
    }

    /// <summary>
    /// With a coin value of 50 this pays 100, while the label still reads +50.
    /// </summary>
    private void PayDouble() => Pay(_coinReward * 2);

    private void Pay(int gold)
    {
        // Only an open panel pays. Hide comes first below, so a second call finds it closed and
        // pays nothing.
        if (!IsShow)
        {
            return;
        }

        Hide();
        UIPopupManager.Instance.ShowPopup(VKEnumID.popup_reward_item, ("type-0", ETypeItemReward.COIN), ("amount-0", gold));
        GameStorage.Data.ChangeCoin(gold);
        DailyRewardStorage.Instance.ConfirmReceive();
    }
}
