/*
 * Gives the player one life for a rewarded video or for gold, and shows the lives held with a
 * countdown to the next refill. ShowPanel draws both the lives and the offer; a later
 * on_change_life event redraws only the lives. BuyLife picks the form of payment, and both forms
 * end in GiveLife, which adds the life and closes the popup if it is still open.
 */
namespace Brimlet;

/// <summary>Sells a life: for a video once a day, otherwise for gold.</summary>
public sealed partial class UIPopupMoreLives() : OlderPopup(VKEnumID.popup_more_life)
{
    private string _fromScene = "";
    /// <summary>
    /// Kept so that ShowLives can stop the running countdown before it starts another; two at once
    /// would both write to the same label.
    /// </summary>
    private Routine? _countdown;

    protected override List<VKEventsID> _listEvent { get; } = [VKEventsID.on_click, VKEventsID.on_change_life];

    private static int Price => GameSettings.Data.CoinToBuyLive;

    /// <summary>
    /// Needs both the allowance, which OnVideoRewarded clears, and a video that is ready. If either
    /// is missing, the offer falls back to gold.
    /// </summary>
    private static bool IsVideoOffered => Profile.CanViewAdsMoreLives && VKAdsHelper.Instance.IsRewardedReady();

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        // Remembered for OfferGold, which runs only after the popup has been hidden.
        _fromScene = data.Get("scene", "");
        base.ShowPanel(time, data, type);
        ShowLives();
        ShowOffer();
    }

    protected override void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj)
    {
        base.OnReceiveEvent(evID, obj);
        if (evID == VKEventsID.on_change_life)
        {
            ShowLives();
        }
    }

    protected override void OnClick(VKEnumID button)
    {
        if (button == VKEnumID.btn_exit_popup_more_life)
        {
            GoBack();
        }
        else if (button == VKEnumID.btn_buy_life && !VKAdsHelper.Instance.IsVideoUnderWay)
        {
            BuyLife();
        }
    }

    private void BuyLife()
    {
        // The video is tried first, so the checks for full lives and for the price apply to gold
        // alone. With a price of 100, a player with 99 coins is sent to the gold offer, while one
        // with exactly 100 can buy.
        if (IsVideoOffered)
        {
            VKAdsHelper.Instance.OnRewardedVideoRewarded += OnVideoRewarded;
            VKAdsHelper.Instance.ShowRewarded();
        }
        else if (RefillClock.IsFull)
        {
            Toast("older.lives_are_full");
        }
        else if (Profile.Coin < Price)
        {
            Toast("older.no_coin");
            Hide();
            After(DetourDelay, OfferGold);
        }
        else
        {
            Profile.ChangeCoin(-Price);
            GiveLife();
        }
    }

    private void OfferGold()
    {
        if (_fromScene == MenuScene.Name)
        {
            VKEvent.Instance.FireEvent(VKEventsID.on_need_more_coin);
        }
        else
        {
            Popups.ShowPopup(VKEnumID.popup_buy_gold_now);
        }
    }

    private void OnVideoRewarded()
    {
        // Cleared before ShowOffer, which reads it through IsVideoOffered and so switches the
        // button to the gold price.
        Profile.CanViewAdsMoreLives = false;
        ShowOffer();
        GiveLife();
    }

    private void GiveLife()
    {
        ApplicationManager.LogEvent("buy_lives");
        Profile.ChangeLives(1, triggerCountDown: true);
        GoBack();
    }

    private void GoBack()
    {
        // A video's reward may arrive after the player has closed the popup.
        if (IsShow)
        {
            Hide();
            BackStack();
        }
    }

    private void ShowOffer()
    {
        _txtCoinToBuy.Text = $"{Price}";
        _imgVideoAds.Active = IsVideoOffered;
        // The coin and its price are the inverse of the video picture, so the button shows exactly
        // one form of payment.
        _imgCoin.Active = _txtCoinToBuy.Active = !_imgVideoAds.Active;
    }

    private void ShowLives()
    {
        _txtCurrentLives.Text = $"{Profile.Lives}";
        _countdown?.Stop();
        if (RefillClock.IsFull)
        {
            _txtCountDownRefillLives.Localize("older.full");
        }
        else
        {
            _countdown = StartRoutine(CountDown());
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        // Counts down from a single reading of the clock. With 2 seconds left it shows 2, 1 and 0
        // a second apart and then ends; a start at 0 or below is shown once.
        for (var left = RefillClock.SecondsLeft; ; left--)
        {
            _txtCountDownRefillLives.Text = RefillClock.Format(left);
            if (left <= 0)
            {
                yield break;
            }

            yield return Wait.RealSeconds(1);
        }
    }
}
