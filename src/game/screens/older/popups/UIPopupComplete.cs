/*
 * Pays a fixed bonus for a won level, or a multiple of it for watching a video. ShowPanel starts a
 * marker that sweeps back and forth, and Sweep keeps currentMultiplier equal to the zone beneath
 * it. A click stops the marker, which freezes the multiplier until OnVideoRewarded pays by it.
 * After a video, the gold counts up and the popup for the next level opens; a plain claim just
 * closes.
 */
namespace Brimlet;

/// <summary>A little gold for a won level. A video multiplies it by the zone in which the player stops the marker.</summary>
public sealed partial class UIPopupComplete() : OlderPopup(VKEnumID.popup_complete)
{
    private const int Bonus = 10;
    /// <summary>
    /// An odd number leaves a single middle zone. Half of it, rounded down, plus 2 is the top
    /// multiplier, so a larger number also needs more zone colours.
    /// </summary>
    private const int Zones = 7;
    private const float SweepTime = 1;
    private const float ClaimDelay = 1.2f;
    private const float CountTime = 1.5f;
    private const float PauseAfterCount = 0.5f;
    private const float BareAlpha = 1 / 255f;

    private int currentMultiplier;
    private Tween? _claimEntrance;

    /// <summary>From 2 at either end of the slider to 5 in the middle.</summary>
    public static int MultiplierAt(float value) => 2 + Math.Min(Zones / 2, (int)(MathF.Min(value, 1 - value) * Zones));

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        base.ShowPanel(time, data, type);
        var hasVideo = VKAdsHelper.Instance.IsRewardedReady();
        _btnViewAds.Active = _rootSlider.Active = hasVideo;
        // With a video on offer the claim button's face is all but invisible and only its caption
        // stands out; without one it is a full button.
        _claimFace.Alpha = hasVideo ? BareAlpha : 1;
        _txtTotalStar.Text = $"{Bonus}";
        _btnClaim.Active = false;
        // Must come before the tweens below are started, as it would cancel them too.
        StopAnimations();
        _claimEntrance = Tween.After(Node, ClaimDelay, () => _btnClaim.Active = true);
        PresentPrize();
        // Sets the marker, multiplier and caption at once, so a click before the first step of the
        // tween finds 2 and not the initial 0.
        Sweep(0);
        Tween.Value(_sliderXStar, 0, 1, SweepTime, Sweep).Ease(Ease.InOutCubic).PingPong();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAnimations();
    }

    protected override void OnClick(VKEnumID button)
    {
        // While a video's reward is on its way, a claim would pay the bonus twice.
        var ads = VKAdsHelper.Instance;
        if (button is not (VKEnumID.btn_claim_complete or VKEnumID.btn_view_ads_popup_complete) || ads.IsVideoUnderWay)
        {
            return;
        }

        // From here on Sweep no longer runs, so the multiplier stays as the player stopped it.
        Tween.CancelAll(_sliderXStar);
        if (button == VKEnumID.btn_claim_complete)
        {
            Profile.ChangeCoin(Bonus);
            Hide();
        }
        else if (ads.IsRewardedReady())
        {
            ApplicationManager.LogEvent("ad_reward_start");
            ads.OnRewardedVideoRewarded += OnVideoRewarded;
            ads.ShowRewarded();
        }
        else
        {
            Hide();
        }
    }

    private void Sweep(float value)
    {
        // The caption is rewritten only when the zone changes. A value of 0.2 gives 0.2 * 7 = 1.4,
        // cut to 1, and so X3.
        _sliderXStar.SetSilently(value);
        if (MultiplierAt(value) != currentMultiplier)
        {
            currentMultiplier = MultiplierAt(value);
            _txtXStar.Text = $"X{currentMultiplier}";
        }
    }

    private void OnVideoRewarded()
    {
        // The claim button may still be waiting to appear, and would then offer the bonus again
        // after this payment.
        _claimEntrance?.Cancel();
        _btnClaim.Active = _btnViewAds.Active = false;
        var gold = Bonus * currentMultiplier;
        Profile.ChangeCoin(gold);
        // The gold is already paid, so the count is only for show. At X5 it runs from 10 to 50 in
        // 1.5 seconds, and the next popup follows half a second later.
        _txtTotalStar.IncreaseIntNumberText(Bonus, gold, () => After(PauseAfterCount, OfferNextLevel), CountTime);
    }

    private void OfferNextLevel()
    {
        Hide();
        Popups.ShowPopup(VKEnumID.popup_play, ("scene", MenuScene.GamePlay));
    }

    /// <summary>
    /// The sweep and the flare's turning have no end of their own, so they are stopped both on
    /// closing and before a new showing.
    /// </summary>
    private void StopAnimations()
    {
        _claimEntrance?.Cancel();
        Tween.CancelAll(_sliderXStar);
        Tween.CancelAll(_imgIconStar);
        Tween.CancelAll(_imgLightFlare);
    }
}
