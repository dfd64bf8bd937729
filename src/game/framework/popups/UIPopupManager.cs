/*
 * Keeps the layers of the popup canvas in order, from back to front: other popups, the dimmer, the
 * top popup, the input blocker. OnStart creates the popups, which register their ids in VKObjectID
 * as they are created, and ShowPopup and HidePopup find them there. A popup animates itself; the
 * manager records it in _listShowPopup and moves the dimmer. The list gives the order and each
 * popup's IsShow tells whether it is open, and Top needs both.
 */
namespace Velkaro;

/// <summary>
/// Makes every popup at start, shows and hides them by id, dims what is behind the top one and blocks input while it opens.
/// </summary>
public sealed class UIPopupManager : VKDontDestroyOnLoad<UIPopupManager>, IClickHandler
{
    public const string Folder = "UI/Popup/";
    private const float _timeShowEffect = 0.3f;
    private const float DimmerInShare = 0.125f;
    private const float DimmerOutShare = 0.5f;
    private const Ease _typeShow = Ease.OutBack;
    private const Ease _typeHide = Ease.InCubic;

    private readonly Box _mainImage = Kit.Box(Theme.Dim).Stretched().Solid().Named("Dimmer");
    private readonly Group _bgPopup = new() { Alpha = 0, BlocksInput = false };
    private readonly Group _canvasBlockInteractive = new Group { BlocksInput = false }.Stretched().Solid().Named("Input blocker");
    private readonly List<UIPopupBase> _listAllPopup = [];
    /// <summary>
    /// In order of showing, the latest last. A popup shown twice stands here twice, and a hide
    /// takes out one entry: after show A, show A, hide A the list still holds A, which is why Top
    /// also tests IsShow.
    /// </summary>
    private readonly List<UIPopupBase> _listShowPopup = [];
    private Tween? _dimmerFade;

    public float TimeEffect => _timeShowEffect;

    /// <summary>The dimmer has faded out after the last popup.</summary>
    public bool IsHideAllPopup { get; private set; }

    /// <summary>The popup on top of those that are shown.</summary>
    public UIPopupBase? Top => _listShowPopup.FindLast(popup => popup.IsShow);

    /// <summary>What the popups that cover the whole screen switch off.</summary>
    public List<Canvas> _listOfBackgroundCanvas { get; } = [];

    /// <summary>An unknown id or a repeated key is logged, and nothing is shown.</summary>
    public void ShowPopup(VKEnumID id, params (string Key, object Value)[]? data)
    {
        IsHideAllPopup = false;
        UIPopupBase popup;
        Dictionary<string, object> arguments;
        // Both the id and the data are checked before the popup is touched, so a bad call cannot
        // leave it half shown.
        try
        {
            popup = Find(id);
            arguments = Payload.Of(data ?? []);
        }
        catch (ArgumentException failure)
        {
            Log.Error(failure.Message);
            return;
        }

        popup.ShowPanel(TimeEffect, arguments, _typeShow);
        _listShowPopup.Add(popup);
        RaiseOverDimmer(popup);
        FadeDimmer(visible: true, DimmerInShare);
        _canvasBlockInteractive.BlocksInput = true;
        Tween.After(Node, popup.TimeBlockUserInteractive, () => _canvasBlockInteractive.BlocksInput = false).InRealTime();
    }

    public void HidePopup(VKEnumID id)
    {
        if (VKObjectID.Instance.GetObjectById<UIPopupBase>(id) is { } popup)
        {
            // Comes before HidePanel, which raises the hide event while IsShow is still true: only
            // the removal lets a listener see the next popup as Top.
            _listShowPopup.Remove(popup);
            popup.HidePanel(TimeEffect, _typeHide);
        }
        else
        {
            Log.Error($"There is no such popup to hide: {id}");
        }

        // A listener of the hide may have shown another popup, which keeps the dimmer up.
        if (Top is { } top)
        {
            RaiseOverDimmer(top);
        }
        else if (!_listAllPopup.Exists(other => other.IsShow))
        {
            // Needs more than an empty list: HideAll clears the list first, while popups it has
            // yet to reach still have IsShow. A listener that calls HidePopup at that point leaves
            // the overlay to HideAll.
            ClearOverlay();
        }
    }

    public void HideAll(bool immediately)
    {
        _listShowPopup.Clear();
        foreach (var popup in _listAllPopup)
        {
            if (immediately)
            {
                popup.HideImmediately();
            }
            else
            {
                // Popups that are not shown come here too, and the base HidePanel then still runs
                // their OnBeginHide and OnEndHide. The base HideImmediately skips them.
                popup.HidePanel(TimeEffect, Ease.OutCubic);
            }
        }

        ClearOverlay();
    }

    /// <summary>
    /// SceneLoader calls ForceStopHideBG as a switch starts, which holds the dimmer as it is, and
    /// this once the new scene is in.
    /// </summary>
    public void ForceHideBG() => (_bgPopup.Alpha, _bgPopup.BlocksInput) = (0, false);

    public void ForceStopHideBG() => _dimmerFade?.Cancel();

    public void HideAllBackgroundCanvas() => SetBackgroundCanvases(active: false);

    public void ShowAllBackgroundCanvas() => SetBackgroundCanvases(active: true);

    public void ClickOutSide(Node obj)
    {
        // Only a tap on the dimmer itself counts, not one on a panel, and it can close the top
        // popup alone, even if one below would allow it.
        if (obj == _mainImage.Node && Top is { CanCloseTouchOutSide: true } top)
        {
            HidePopup(top.UniqueID);
        }
    }

    void IClickHandler.OnPointerClick(Pointer pointer)
    {
        if (pointer.Over is { } over)
        {
            ClickOutSide(over);
        }
    }

    protected override Node Layout() =>
        new Node().With(new Canvas(CanvasOrder.Popups)).Add(_mainImage.Node.With(_bgPopup), _canvasBlockInteractive);

    protected override void OnStart()
    {
        foreach (var popup in Templates.CreateAll<UIPopupBase>(Folder))
        {
            Node.Add(popup);
            _listAllPopup.Add(popup);
        }

        // The popups were added after the blocker and would otherwise lie over it.
        _canvasBlockInteractive.Node.BringToFront();
    }

    private static UIPopupBase Find(VKEnumID id) =>
        VKObjectID.Instance.GetObjectById<UIPopupBase>(id) ?? throw new ArgumentException($"There is no such popup to show: {id}");

    private void RaiseOverDimmer(UIPopupBase popup)
    {
        _mainImage.Color = popup.DontFadeScreen ? Color.Clear : Theme.Dim;
        // Each call puts its node in front of all the others, so the order matters: with A open
        // and B raised, the result is A, dimmer, B, blocker, and A is dimmed.
        _mainImage.Node.BringToFront();
        popup.Node.BringToFront();
        _canvasBlockInteractive.Node.BringToFront();
    }

    private void ClearOverlay()
    {
        _canvasBlockInteractive.BlocksInput = false;
        FadeDimmer(visible: false, DimmerOutShare);
    }

    private void FadeDimmer(bool visible, float shareOfEffect)
    {
        // A fade left running would pull the same alpha the other way and later set IsHideAllPopup
        // for a state that is past.
        _dimmerFade?.Cancel();
        // Switches at once, ahead of the fade: taps pass through the dimmer while it is still
        // fading out.
        _bgPopup.BlocksInput = visible;
        // Fading in takes 0.3 * 0.125 = 0.0375 seconds, fading out 0.3 * 0.5 = 0.15.
        // IsHideAllPopup turns true only when a fade-out has ended.
        _dimmerFade = Tween.Fade(_bgPopup, visible ? 1 : 0, TimeEffect * shareOfEffect).InRealTime().Then(() => IsHideAllPopup = !visible);
    }

    private void SetBackgroundCanvases(bool active)
    {
        foreach (var canvas in _listOfBackgroundCanvas)
        {
            if (canvas.IsDestroyed)
            {
                Log.Error($"BG Canvas: {canvas} no longer exists");
                return;
            }

            canvas.Active = active;
        }
    }
}
