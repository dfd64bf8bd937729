/*
 * Shows the gift button in one of three states, which Check picks once a second: no picture while
 * no video is ready, a countdown while the wait runs, or a wobbling gift with a video icon.
 * Checking starts on enabling, or once preloading completes if that comes later, and ends on
 * disabling.
 */
namespace Brimlet;

/// <summary>The level's gift button. It wobbles while the gift can be taken, and counts down until it can again.</summary>
public sealed class UIGiftBox : Component
{
    private const float CheckInterval = 1;

    private readonly Picture _mainImage = Kit.Picture("ui/gift", 124);
    private readonly Picture _imgAdsIcon = Kit.Picture("ui/video", 60);
    private readonly Node _groupCountDownTime = Kit.Inked(Theme.Cream).Sized(136, 54);
    private readonly Label _txtCountDownTime = Kit.Text(size: 34);
    private readonly Animator _mainAnimator = Flourish.Wobble();
    private bool _canClick;

    public static bool CheckVideoAds() => VKAdsHelper.Instance.IsRewardedReady();

    public void ButtonGiftBoxClick()
    {
        // The last check may be older than the gift that was just taken.
        Check();
        if (_canClick)
        {
            UIPopupManager.Instance.ShowPopup(VKEnumID.popup_gift_box);
        }
    }

    protected override Node Layout() => Kit.Pressable(
        Kit.Area(124, 124,
            _mainImage.Node.With(_mainAnimator),
            _imgAdsIcon.At(44, -40).Hidden(),
            _groupCountDownTime.At(0, -52).Holding(_txtCountDownTime.Stretched(10, 2, 10, 2)).Hidden()).Named("Gift box"),
        ButtonGiftBoxClick);

    protected override void OnEnable()
    {
        _txtCountDownTime.Text = " ";
        if (Preloader.PreloadCompleted)
        {
            StartChecking();
        }
        else
        {
            Preloader.OnPreloadCompleted += StartChecking;
        }
    }

    protected override void OnDisable()
    {
        // Removing a handler that was never added does nothing, so this suits both paths of
        // OnEnable. Without it, preloading that completes later would start the checks on a
        // disabled button.
        Preloader.OnPreloadCompleted -= StartChecking;
        StopAllRoutines();
    }

    private void StartChecking() => StartRoutine(KeepChecking());

    private IEnumerator<Wait> KeepChecking()
    {
        while (true)
        {
            Check();
            yield return Yielders.Get(CheckInterval);
        }
    }

    private void Check()
    {
        GameStorage.Data.RepairGiftWait();
        var hasVideo = CheckVideoAds();
        // This must fall below 0 before the gift opens, so in the last second the label reads
        // 00:00 and the button stays shut.
        var secondsLeft = GameStorage.Data.TimeCanViewGiftBox - DateTimeHelper.Instance.GetTotalsSecondNow();
        _mainImage.Enabled = hasVideo;
        _imgAdsIcon.Active = _mainAnimator.Enabled = _canClick = hasVideo && secondsLeft < 0;
        _groupCountDownTime.Active = hasVideo && !_canClick;
        if (!_canClick)
        {
            // Returns the picture to its rest pose, since an animator that is merely disabled
            // would leave it tilted in mid-wobble.
            _mainAnimator.Rebind();
        }

        if (_groupCountDownTime.Active)
        {
            // The cast binds before the division, so both parts use whole seconds: 95.7 becomes
            // 95, then 1 and 35, shown as 01:35.
            _txtCountDownTime.Text = $"{(int)secondsLeft / 60:00}:{(int)secondsLeft % 60:00}";
        }
    }
}
