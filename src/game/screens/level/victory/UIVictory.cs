/*
 * Runs the celebration after a win. InitData, or its challenge counterpart, must come before
 * ShowPanel, because it picks the mode and resets the buttons. After the pop-in Celebrate either
 * reveals the challenge rows or flies the stars, advances the streak and then shows the buttons. A
 * story level's continue button and the home button both leave through the interstitial helper.
 */
namespace Brimlet;

/// <summary>The celebration after a win: stars and the streak for a story level, times and the reward for a challenge.</summary>
public sealed partial class UIVictory : UIBasePanel
{
    private const float StarFlightTime = 0.5f;
    private readonly MascotBag _mascots = MascotBag.Happy();
    private int _numberOfStar;
    private bool _isChallenge;
    private Tween? _sequence;

    public event Action? OnButtonHomeClicked;

    public Action? onUIHideCompleted { get; set; }

    /// <summary>It leaves out its sky, boatman and ribbon, since the ark scenery behind it has its own.</summary>
    public bool IsOverScenery { get; init; }

    private static bool IsStreakActive => StageSaveStorage.Instance.IsUnlockConsecutiveWin();

    public void InitData(int numberOfStar, Action onContinue)
    {
        Prepare(isChallenge: false);
        _continueBtn.AddListener(() => LeaveAfterInterstitial(() => Hide(onContinue)));
        _numberOfStar = numberOfStar;
        foreach (var star in _starImgs)
        {
            // The start is recorded before the reset, which places the star there.
            star.UpdateBaseAnchorPosition();
            star.ResetPosition();
        }
    }

    public override void ShowPanel(Action? onComplete = null)
    {
        _imgMascot.Sprite = _mascots.Draw();
        base.ShowPanel(Celebrate + onComplete);
    }

    public override void Hide(Action? onComplete = null)
    {
        // The caller's action runs before onUIHideCompleted, which is looked up only then, so a
        // handler set during the pop-out still counts.
        base.Hide(onComplete + (() => onUIHideCompleted?.Invoke()));
        // Without this, a panel hidden early would still go on to the streak or the home button.
        _sequence?.Cancel();
    }

    public void ButtonHomeClick() => LeaveAfterInterstitial(() => OnButtonHomeClicked?.Invoke());

    private void Prepare(bool isChallenge)
    {
        _isChallenge = isChallenge;
        _continueBtn.RemoveAllListeners();
        // Both buttons stay away until the celebration reaches its end.
        _continueBtn.Active = _btnHome.Active = false;
        _objectDailyChallengeUI.Active = isChallenge;
        _stars.Active = _uiConsecutiveWin.Active = !isChallenge;
        _trophy.Active = isChallenge;
        // The ark shows only in a story level without the streak feature. The bar is active there
        // too, but ShowWin is not called, so it stays transparent.
        _ark.Active = !isChallenge && !IsStreakActive;
    }

    private void Celebrate()
    {
        AudioManager.Instance.PlayWinGameSound();
        _confetti.Play();
        _sequence = _isChallenge ? RevealChallengeRows() : FlyStars();
    }

    private Tween FlyStars()
    {
        // Take copes with any count: 0 flies none, and more than three flies just the three. They
        // all start together, so one flight time covers them.
        foreach (var star in _starImgs.Take(_numberOfStar))
        {
            star.Show(StarFlightTime);
        }

        return Tween.After(Node, StarFlightTime, AdvanceStreak);
    }

    private void AdvanceStreak()
    {
        if (IsStreakActive)
        {
            // The buttons wait for the bar's callback, which after a gift comes only when the
            // reward popup has closed.
            _uiConsecutiveWin.ShowWin(ShowButtons, StageSaveStorage.Data.ConsecutiveWin);
        }
        else
        {
            ShowButtons();
        }
    }

    private void ShowButtons()
    {
        // A player who has never seen the map is sent there first.
        var mayContinue = StageSaveStorage.Data.IsOpenedMap;
        ShowHomeButton(isOnlyWayOn: !mayContinue);
        if (mayContinue)
        {
            _continueBtn.Show();
        }
    }

    private void ShowHomeButton(bool isOnlyWayOn)
    {
        _btnHome.Node.Get<ButtonSkin>().Color = isOnlyWayOn ? Theme.Go : Theme.Other;
        _btnHome.Show();
    }

    /// <summary>
    /// Earlier handlers are cleared so that a previous leave action does not run as well. The new
    /// one is added before the ad is requested, so that it is in place when the closing event
    /// comes.
    /// </summary>
    private static void LeaveAfterInterstitial(Action leave)
    {
        var ads = VKAdsHelper.Instance;
        ads.ClearOnInstertitialClose();
        ads.OnInterstitialAdClosed += leave;
        ads.ShowInterstitial(loseConfig: false);
    }
}
