/*
 * Plays the streak bar in two ways. ShowWin dresses it one step behind the new streak, fades it
 * in, slides to the new step and lets Arrive either call back at once or open a gift, in which
 * case the callback waits for the reward popup's hide event. ShowLose marks the steps at stake and
 * pulses them until HideLose or disabling stops it. The slide, gift swell and pulse are tweens on
 * Node, so cancelling those of Node ends them, and Arrive, HandOver and Pulse share the current
 * streak field.
 */
namespace Brimlet;

/// <summary>The win streak as six steps and two gifts. It advances after a win, and shows what a give-up puts at stake.</summary>
public sealed partial class UIConsecutiveWin : Component, IVKEventReceiver
{
    private const int Steps = StageSaveData.LongestStreak;
    private const int SmallGiftStep = StreakGift.SmallGiftStep;
    private const float FadeInTime = 0.2f;
    private const float StepDelay = 0.5f;
    private const float StepTime = 1;
    private const float GiftDelay = 0.5f;
    private const float GiftSwellTime = 0.3f;
    private const float GiftSwellScale = 1.4f;
    private const float MarkPopScale = 1.6f;
    private const float MarkPopTime = 0.3f;
    private const float PulseTime = 0.5f;
    private const float PulseAlpha = 0.8f;

    private int _currentConsecutiveWin;
    private Action? _onCompleteShowWin;

    /// <summary>Advances to that streak. After a gift, <paramref name="onComplete"/> waits for its popup to close.</summary>
    public void ShowWin(Action onComplete, int currentWin)
    {
        // At least one step must be reached, since Arrive looks up the mark at this number minus
        // one. A streak of 0 is played as 1, sliding from 0.
        _currentConsecutiveWin = Math.Max(currentWin, 1);
        var last = _currentConsecutiveWin - 1;
        Dress(_sprMascotWin, Theme.Go, _itemWin, last);
        // The gifts are shown as they stood before this win. At a streak of 3, last is 2, so the
        // small gift is still there to be opened.
        ShowGiftsAfter(last);
        FadeIn(() => Slide(last).Delay(StepDelay).Then(() => Arrive(onComplete)));
    }

    public void ShowLose(int currentWin)
    {
        // A full streak has paid out, so nothing of it is at stake.
        _currentConsecutiveWin = currentWin == Steps ? 0 : currentWin;
        Dress(_sprMascotLose, Theme.Stop, _itemLose, _currentConsecutiveWin);
        // This takes the true streak and not the zeroed one: at 6 no mark is lit, yet both gifts
        // stay hidden because they have been opened.
        ShowGiftsAfter(currentWin);
        FadeIn(() => Tween.Value(Node, 1, PulseAlpha, PulseTime, Pulse).Ease(Ease.OutBack).PingPong());
    }

    public void HideLose()
    {
        Tween.CancelAll(Node);
        _mainCanvasGroup.Alpha = 0;
    }

    void IVKEventReceiver.OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj)
    {
        // Other popups raise the same event, so only the reward popup counts. Unregistering before
        // the callback keeps a later reward popup from running it again.
        if (obj.Get<VKEnumID>("id") == VKEnumID.popup_reward_item)
        {
            VKEvent.Instance.UnregisterEvent(this, VKEventsID.on_hide_popup);
            _onCompleteShowWin?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        // A disable may cut a gift's swell short, so both start again at their normal size.
        _giftLevel3.Scale = _giftLevel6.Scale = 1;
        _mainCanvasGroup.Alpha = 0;
    }

    protected override void OnDisable()
    {
        Tween.CancelAll(Node);
        VKEvent.Instance.UnregisterEvent(this, VKEventsID.on_hide_popup);
    }

    private void Dress(Sprite mascot, Color fill, Sprite reachedMark, int reached)
    {
        // This stops a running pulse or slide and makes the bar transparent, so the fade-in that
        // follows starts from nothing.
        HideLose();
        _imgMascot.Sprite = mascot;
        _mainSlider.Fill?.Color = fill;
        _mainSlider.Value = reached;
        // White also restores the opacity that Pulse may have left lowered on a mark.
        for (var i = 0; i < Steps; i++)
        {
            (_listPoint[i].Sprite, _listPoint[i].Color) = (i < reached ? reachedMark : _itemDisable, Color.White);
        }
    }

    /// <summary>
    /// A gift is shown only while its step is still ahead: 3 wins hide the small one, 6 hide both.
    /// </summary>
    private void ShowGiftsAfter(int wins) => (_giftLevel3.Active, _giftLevel6.Active) = (wins < SmallGiftStep, wins < Steps);

    private void FadeIn(Action then) => Tween.Fade(_mainCanvasGroup, 1, FadeInTime).Then(then);

    private Tween Slide(int from) => Tween.Value(Node, from, from + 1, StepTime, value => _mainSlider.Value = value).Ease(Ease.OutCubic);

    private void Arrive(Action onComplete)
    {
        var mark = _listPoint[_currentConsecutiveWin - 1];
        mark.Sprite = _itemWin;
        Tween.Scale(mark.Scaled(MarkPopScale), 1f, MarkPopTime).Ease(Ease.OutBack);
        _sparks.At(StepX(_currentConsecutiveWin), BarY).Play();

        switch (_currentConsecutiveWin)
        {
            case SmallGiftStep:
                OpenGift(_giftLevel3, onComplete);
                break;
            case Steps:
                OpenGift(_giftLevel6, onComplete);
                // The value runs on from 6 to fill the tail past the last mark, where the bar ends
                // at 6.65. Nothing waits for it; the gift opens meanwhile.
                Slide(Steps);
                break;
            default:
                onComplete();
                break;
        }
    }

    private void OpenGift(Node gift, Action onComplete) =>
        Tween.Value(Node, 1, GiftSwellScale, GiftSwellTime, scale => gift.Scale = scale)
            .Delay(GiftDelay).Ease(Ease.OutCubic).PingPong(2).Then(() => HandOver(gift, onComplete));

    /// <summary>
    /// The coins are paid before the popup appears, so they do not depend on its being closed. The
    /// callback is stored and the event registered before ShowPopup, so that the hide event finds
    /// both ready.
    /// </summary>
    private void HandOver(Node gift, Action onComplete)
    {
        gift.Active = false;
        _onCompleteShowWin = onComplete;
        StreakGift.Pay();
        VKEvent.Instance.RegisterEvent(this, VKEventsID.on_hide_popup);
        UIPopupManager.Instance.ShowPopup(
            VKEnumID.popup_reward_item, ("type-0", ETypeItemReward.COIN), ("amount-0", StreakGift.CoinsAt(_currentConsecutiveWin)));
    }

    private void Pulse(float alpha)
    {
        _mainSlider.Fill?.Alpha = alpha;
        // Only reached marks pulse. After a full streak the count is 0, and the loop touches none.
        for (var i = 0; i < _currentConsecutiveWin; i++)
        {
            _listPoint[i].Alpha = alpha;
        }
    }
}
