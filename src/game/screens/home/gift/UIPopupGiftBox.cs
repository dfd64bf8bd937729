/*
 * Gives a shuffle and 150 gold for watching a rewarded video. Opening the popup puts the level's
 * running challenge on hold, and hiding it lets the challenge go on. The watch button subscribes
 * to the reward event and starts the video; the event leads to Pay, which credits the profile,
 * sets the time that the gift button counts down to, and opens the gift.
 */
using PowerUp = Brimlet.SOPricePowerUp.PowerUp;

namespace Brimlet;

/// <summary>A power-up and some gold for a video.</summary>
public sealed partial class UIPopupGiftBox() : UIPopupBase(VKEnumID.popup_gift_box)
{
    private const int Gold = 150;
    private const double CooldownSeconds = 30;
    private const int FlyingCoins = 10;
    private const float CoinBurstTime = 0.6f;

    private static UIGameplay LevelScreen => GameplayManager.Instance.uIGameplayController;

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        base.ShowPanel(time, data, type);
        ShowGift(PowerUp.Shuffle, isOpen: false);
        LevelScreen.HoldRunningChallenge(true);
    }

    public void ButtonWatchAdsOnClick()
    {
        var ads = VKAdsHelper.Instance;
        if (ads.IsRewardedReady())
        {
            ads.OnRewardedVideoRewarded += OnRewardVideos;
            ads.ShowRewarded();
        }
    }

    /// <summary>Another way to pay a video: a rewind or a hint in place of the shuffle.</summary>
    public void RandomOnRewardVideos() => Pay(Rng.Range(0, 2) == 0 ? PowerUp.Rewind : PowerUp.Hint);

    protected override void OnBeginHide()
    {
        if (IsShow)
        {
            LevelScreen.HoldRunningChallenge(false);
        }
    }

    private void OnRewardVideos() => Pay(PowerUp.Shuffle);

    private void Pay(PowerUp kind)
    {
        AnalyticEventManager.PlayerActionEvent.LogEventAdGiftbox();
        var profile = GameStorage.Data;
        // Stock returns a reference, so the increment writes straight into the profile.
        profile.Stock(kind)++;
        profile.ChangeCoin(Gold);
        // Fired after the stock and the gold have changed, so that listeners read the new amounts.
        VKEvent.Instance.FireEvent(VKEventsID.on_increase_booster);
        profile.TimeCanViewGiftBox = DateTimeHelper.Instance.GetTotalsSecondNow() + CooldownSeconds;
        ShowGift(kind, isOpen: true);
        // The reward may arrive when the popup is no longer showing. It is credited all the same,
        // and only the effects are left out.
        if (IsShow)
        {
            Celebrate();
        }
    }

    private void Celebrate()
    {
        Flourish.Bump(_imgGift, 1.3f);
        Flourish.PopIn(_groupItem);
        Flourish.PopIn(_groupGold);
        _sparks.Play();
        _confetti.Play();
        AudioManager.Instance.PlayCellMatchSound();
        VKEffectCollectItem.Instance.FxCollect(
            Sprite.Load("ui/coin"), _groupGold.Node.ScreenRect.Centre, LevelScreen.CoinPosition, FlyingCoins, CoinBurstTime);
    }
}
