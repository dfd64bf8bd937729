/*
 * Trades rewarded videos for gold while the stored count for the day lasts. OnStart shows the card
 * only if a video is ready and some are left, and a video that loads later can bring it back. A
 * tap starts the video and lowers the count at once; the gold follows in OnVideoRewarded.
 */
namespace Brimlet;

/// <summary>Gold for a video, a few times a day. A video is spent when it is asked for, whether or not it is watched to its end.</summary>
public sealed class UIItemAdsGold : Component
{
    private readonly uint _goldAmount =
        ContentFolder.Current.Cached("settings/shop.json", (content, path) => content.ReadJson<Offer>(path)).GoldPerVideo;
    private readonly Label _txtGoldAmount = Kit.Title(size: 96, width: 300);
    private readonly Label _txtCountViewAds = Kit.Text(size: Theme.SmallSize, width: 700);

    private static int VideosLeft => GameStorage.Data.CountViewVideoAdsPerDay;

    public void ButtonClickVideoAds()
    {
        var ads = VKAdsHelper.Instance;
        // Reached when the last video was spent but brought no reward: the card was still up, and
        // this tap removes it.
        if (VideosLeft <= 0)
        {
            Active = false;
        }
        else if (!ads.IsVideoUnderWay)
        {
            // Added before the video starts, so a reward raised during ShowRewarded still finds
            // its handler. The check above keeps a second tap from adding it twice during one
            // video.
            ads.OnRewardedVideoRewarded += OnVideoRewarded;
            ads.ShowRewarded();
            GameStorage.Data.CountViewVideoAdsPerDay--;
            ShowCount();
            if (GameplayManager.InstanceOrNull is not null)
            {
                AnalyticEventManager.PlayerActionEvent.LogEventAdGoldReward();
            }
        }
    }

    /// <summary>
    /// The |= can only bring the card back; it leaves a visible card alone.
    /// </summary>
    public void AdsOnVideoLoaded() => Active |= VideosLeft > 0;

    protected override Node Layout() => Kit.Card(0, 0, Theme.TodayCard).Holding(
        Kit.Layer(Kit.Flare(820).At(-130, 120)).Stretched(6).With(new Mask()),
        Kit.Row(24, Kit.Picture("ui/coin_pile", 290), _txtGoldAmount.Hugging()).At(0, 125),
        Kit.Button("shop.watch", Tone.Go, ButtonClickVideoAds, icon: "ui/video", width: 600).At(0, -120),
        _txtCountViewAds.At(0, -240));

    protected override void OnStart()
    {
        _txtGoldAmount.Text = $"+{_goldAmount}";
        ShowCount();
        Active = VKAdsHelper.Instance.IsRewardedReady() && VideosLeft > 0;
        VKAdsHelper.Instance.OnRewardedVideoLoaded += AdsOnVideoLoaded;
    }

    /// <summary>
    /// The helper may be gone by now, in which case there is nothing to leave.
    /// </summary>
    protected override void OnDestroy() => VKAdsHelper.InstanceOrNull?.OnRewardedVideoLoaded -= AdsOnVideoLoaded;

    private void ShowCount() => _txtCountViewAds.Localize("shop.videos_left", VideosLeft);

    private void OnVideoRewarded()
    {
        // An amount too large for an int is capped at 2,147,483,647 instead of turning negative.
        GameStorage.Data.ChangeCoin(int.CreateSaturating(_goldAmount));
        Active = VideosLeft > 0;
    }

    private sealed record Offer(uint GoldPerVideo);
}
