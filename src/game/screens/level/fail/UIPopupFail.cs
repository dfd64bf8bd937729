namespace Brimlet;

/// <summary>
/// The offer to play on after a loss. It never touches the board: it answers with on_continue_game or on_request_restart_game.
/// </summary>
public sealed partial class UIPopupFail() : UIPopupBase(VKEnumID.popup_fail)
{
    private const float GiveUpDelay = 2;
    private const float PeekTime = 0.5f;
    private const float BackingAlpha = 240 / 255f;

    private readonly MascotBag _mascotsOutOfSpace = MascotBag.Worried();
    private readonly MascotBag _mascotsConfirm = MascotBag.Worried();
    private Tween? _backingFade;

    /// <summary>It has a backing of its own, which clears while the player looks at the board.</summary>
    public override bool DontFadeScreen => true;

    /// <summary>The player looked at the board during this showing.</summary>
    public bool IsSeeBoard { get; private set; }

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        if (!IsShow)
        {
            CancelPending();
            ReadArguments(data);
            OnBeginShow();
            IsShow = Active = true;
            _mainPopup.Scale = 1;
            _imgMainPopup.Alpha = 0;
            FadeBacking(BackingAlpha, time, type).Then(OnEndShow);
            DelayEventShow(time);
        }
    }

    /// <summary>Unlike the other popups, it announces its hide when it has faded out.</summary>
    public override void HidePanel(float time, Ease type)
    {
        if (IsShow)
        {
            OnBeginHide();
            IsShow = false;
            CancelPending();
            FadeBacking(0, time, type).Then(OnEndHide);
        }
    }

    public void PointerDown()
    {
        FadeBacking(0, PeekTime, Ease.OutCubic);
        HideOffer();
        ApplicationManager.LogEventSeeBoard(IsAbleToPlayOn);
        IsSeeBoard = true;
    }

    public void PointerUp()
    {
        // A video's reward may have closed the popup under the finger.
        if (IsShow)
        {
            FadeBacking(BackingAlpha, PeekTime, Ease.OutCubic);
            ShowOffer(delay: 0);
        }
    }

    protected override void OnBeginShow()
    {
        _imgMascotOutOfSpace.Sprite = _mascotsOutOfSpace.Draw();
        _imgMascotConfirm.Sprite = _mascotsConfirm.Draw();
        _isSeenConfirm = IsSeeBoard = false;
        SetUpOffer();
        _btnRestart.Active = false;
        After(GiveUpDelay, () => _btnRestart.Show());
        ShowOffer(delay: 0);
        HideConfirmation();
    }

    protected override void OnBeginHide()
    {
        VKAdsHelper.Instance.OnRewardedVideoRewarded -= OnVideoRewarded;
        HideOffer();
        HideConfirmation();
    }

    protected override void OnEndHide()
    {
        Active = false;
        AnnounceHide();
    }

    private Tween FadeBacking(float alpha, float time, Ease ease)
    {
        _backingFade?.Cancel();
        return _backingFade = Tween.Fade(_imgMainPopup, alpha, time).Ease(ease).InRealTime();
    }
}
