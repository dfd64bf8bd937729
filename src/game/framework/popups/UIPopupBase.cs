namespace Velkaro;

/// <summary>
/// A popup: made once, then shown and hidden by id through <see cref="UIPopupManager"/>. Its layout is the main panel,
/// which scales in and out. Everything here runs in real time, since the game may be frozen behind it.
/// </summary>
public abstract class UIPopupBase(VKEnumID _uniqueID) : VKBehaviour
{
    /// <summary>The shrink is cut off after this share of its time, so that closing feels immediate.</summary>
    private const float VisibleShareOfHide = 0.25f;

    private readonly List<Tween> _timers = [];
    private readonly Group _root = new();
    private VKEnumID _lastPopup;

    public VKEnumID UniqueID => _uniqueID;

    /// <summary>A tap on the dimmer closes this popup while it is the top one.</summary>
    public virtual bool CanCloseTouchOutSide => false;

    /// <summary>How long all input stays blocked after a show.</summary>
    public virtual float TimeBlockUserInteractive => 0.6f;

    /// <summary>The dimmer stays clear behind this popup, though it still catches taps.</summary>
    public virtual bool DontFadeScreen => false;

    /// <summary>True from the start of a show to the start of a hide. Only then does the popup take input.</summary>
    public bool IsShow
    {
        get;
        protected set => field = _root.Interactable = value;
    }

    /// <summary>The manager's background canvases are switched off while this popup is open.</summary>
    protected virtual bool IsHideBackgroundCanvas => false;

    protected Node _mainPopup { get; private set; } = null!;

    public virtual void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        var wasShown = IsShow;
        OnBeginShow();
        if (wasShown)
        {
            OnEndShow();
            return;
        }

        _lastPopup = data.Get("last_popup", VKEnumID.NONE);
        StopAllRoutines();
        CancelPending();
        IsShow = true;
        _mainPopup.Scale = 0;
        Active = true;
        Tween.Scale(_mainPopup, 1f, time).Ease(type).InRealTime().Then(OnEndShow).Then(() => SetBackgroundCanvases(active: false));
        DelayEventShow(time);
    }

    /// <summary><see cref="OnEndHide"/> does not follow an animated hide: act in <see cref="OnBeginHide"/>.</summary>
    public virtual void HidePanel(float time, Ease type)
    {
        if (!IsShow)
        {
            OnBeginHide();
            OnEndHide();
            return;
        }

        SetBackgroundCanvases(active: true);
        OnBeginHide();
        AnnounceHide();
        IsShow = false;
        CancelPending();
        Tween.Scale(_mainPopup, 0f, time).Ease(type).InRealTime();
        After(time * VisibleShareOfHide, () =>
        {
            Tween.CancelAll(_mainPopup);
            Active = false;
        });
        DelayHide(time);
    }

    public virtual void HideImmediately()
    {
        if (IsShow)
        {
            SetBackgroundCanvases(active: true);
            AnnounceHide();
            IsShow = false;
            CancelPending();
            _mainPopup.Scale = 0;
            Active = false;
        }
    }

    public void Show() => UIPopupManager.Instance.ShowPopup(_uniqueID);

    public void Hide() => UIPopupManager.Instance.HidePopup(_uniqueID);

    /// <summary>Shows the popup that came as "last_popup" with the last show, if any.</summary>
    public void BackStack()
    {
        if (_lastPopup != VKEnumID.NONE)
        {
            UIPopupManager.Instance.ShowPopup(_lastPopup);
        }
    }

    protected virtual void OnBeginShow() { }

    protected virtual void OnEndShow() { }

    protected virtual void OnBeginHide() { }

    protected virtual void OnEndHide() { }

    protected void DelayEventShow(float time) => After(time, () => VKEvent.Instance.FireEvent(VKEventsID.on_show_popup, ("id", _uniqueID)));

    protected void DelayHide(float time) => After(time, () => Active = false);

    protected void AnnounceHide() => VKEvent.Instance.FireEvent(VKEventsID.on_hide_popup, ("id", _uniqueID));

    /// <summary>A call after that much real time, unless the popup is shown or hidden anew before.</summary>
    protected void After(float seconds, Action action) => _timers.Add(Tween.After(Node, seconds, action).InRealTime());

    /// <summary>Drops what the last show or hide still has coming: its timers and the tweens of the main panel.</summary>
    protected void CancelPending()
    {
        _timers.ForEach(timer => timer.Cancel());
        _timers.Clear();
        Tween.CancelAll(_mainPopup);
    }

    protected sealed override Node Mount(Node layout) => Kit.Layer(_mainPopup = layout).With(_root);

    protected override void OnCreate()
    {
        base.OnCreate();
        VKObjectID.Instance.RegisterID(_uniqueID, this);
        _mainPopup.AnchoredPosition = Vector2.Zero;
        Active = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        VKObjectID.Instance.UnregisterID(_uniqueID, this);
    }

    private void SetBackgroundCanvases(bool active)
    {
        if (IsHideBackgroundCanvas && active)
        {
            UIPopupManager.Instance.ShowAllBackgroundCanvas();
        }
        else if (IsHideBackgroundCanvas)
        {
            UIPopupManager.Instance.HideAllBackgroundCanvas();
        }
    }
}
