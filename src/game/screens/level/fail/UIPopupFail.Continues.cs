/*
 * Prices the chance to play on after a loss and takes the player's answer. ReadArguments stores
 * what is known of the loss, and SetUpOffer turns it into a cost and texts. The free, coin and
 * video handlers then meet in Continue, which reports the kind of continue and hides the popup.
 */
namespace Brimlet;

public sealed partial class UIPopupFail
{
    private const int FreeContinue = 0;
    private const int VideoContinue = 1;
    private const int CoinContinue = 2;

    private bool _isDailyChallenge;
    private ELoseType _lostType;
    private int _outOfMoveCount;
    private int _outOfTimeCount;
    private int _continueCost;

    private static GameStorageData Profile => GameStorage.Data;

    private static bool IsAbleToPlayOn => Profile.ContinueRemain > 0 || Profile.Coin > GameSettings.Data.CoinToContinue;

    /// <summary>
    /// A daily challenge does not draw on the free continues, even when some remain, so it shows a
    /// price instead.
    /// </summary>
    private bool IsFree => !_isDailyChallenge && Profile.ContinueRemain > 0;

    public void ButtonFreeOnClick()
    {
        // One button serves both offers: with no free continue to spend, the click becomes a coin
        // payment.
        if (!IsFree)
        {
            ButtonContinueOnClick();
            return;
        }

        Profile.ContinueRemain--;
        Continue(FreeContinue);
        // True just as the last one is spent, when the count goes from 1 to 0.
        if (Profile.ContinueRemain == 0)
        {
            ApplicationManager.LogEventUsed5FreeContinue();
        }
    }

    public void ButtonContinueOnClick()
    {
        // The cost goes in negated, so 100 is passed as -100. A refusal opens the gold popup and
        // leaves this offer standing.
        if (Profile.ChangeCoin(-_continueCost))
        {
            Continue(CoinContinue);
        }
        else
        {
            UIPopupManager.Instance.ShowPopup(VKEnumID.popup_buy_gold_now);
        }
    }

    public void ButtonViewAds()
    {
        // Subscribed before the video is asked for, so that its reward finds a listener.
        // OnBeginHide unsubscribes.
        VKAdsHelper.Instance.OnRewardedVideoRewarded += OnVideoRewarded;
        VKAdsHelper.Instance.ShowRewarded();
    }

    private void OnVideoRewarded()
    {
        // A network may report its reward after the player has given another answer.
        if (IsShow)
        {
            Continue(VideoContinue);
        }
    }

    private void Continue(int kind)
    {
        VKEvent.Instance.FireEvent(VKEventsID.on_continue_game, ("type", kind), ("seen-confirm", _isSeenConfirm));
        Hide();
    }

    private void ReadArguments(Dictionary<string, object> data)
    {
        _isDailyChallenge = data.Get("isDailyChallenge", false);
        _lostType = data.Get("loseType", ELoseType.OutOfSpace);
        _outOfMoveCount = data.Get("outOfMoveCount", 0);
        _outOfTimeCount = data.Get("outOfTimeCount", 0);
        _txtCountdown.Text = data.Get("remainTime", "");
    }

    private void SetUpOffer()
    {
        var manager = DailyChallengeManager.Instance;
        // Counts become steps from 0: a count of 1 asks for step 0, and 3 for step 2. Only the
        // step that matches the kind of loss is used.
        var (timeStep, moveStep) = (_outOfTimeCount - 1, _outOfMoveCount - 1);
        // A story level has one price, whatever the loss and however often it happened. In a
        // challenge, any loss but OutOfTime is priced by moves.
        if (!_isDailyChallenge)
        {
            Offer(GameSettings.Data.CoinToContinue, "fail.offer_rewind", "common.continue");
        }
        else if (_lostType == ELoseType.OutOfTime)
        {
            Offer(manager.GetContinueTimeCost(timeStep), "fail.offer_time", "fail.time", manager.GetContinueTimeValue(timeStep));
        }
        else
        {
            Offer(manager.GetContinueMoveCost(moveStep), "fail.offer_hints", "fail.hints", manager.GetContinueMoveValue(moveStep));
        }

        _txtLoseTitle.Localize(_lostType == ELoseType.OutOfSpace ? "fail.out_of_space" : "fail.out_of_time");
        _txtFree.Localize("fail.free", Profile.ContinueRemain);
        (_txtFree.Active, _price.Active) = (IsFree, !IsFree);
        (_objCountdownClock.Active, _btnContinueAds.Active) = (_isDailyChallenge, !_isDailyChallenge);
    }

    private void Offer(int cost, string explanationKey, string buttonKey, params object[] amounts)
    {
        // The number shown is also the one ButtonContinueOnClick charges, so both are set
        // together.
        _continueCost = cost;
        _txtContinueCoin.Text = $"{cost}";
        _txtOffer.Localize(explanationKey);
        _txtButtonContinue.Localize(buttonKey, amounts);
    }
}
