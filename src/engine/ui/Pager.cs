namespace Brimlet.Engine;

/// <summary>
/// Makes pages of the children of a horizontal <see cref="ScrollView"/>'s content, and goes on the same node after it.
/// A drag settles on the nearest page; a flick or a notch of the wheel turns one.
/// </summary>
public sealed class Pager(ScrollView view) : Component, IPressHandler, IDragHandler, IScrollHandler
{
    private const float FlickSpeed = 500;
    private const float SnapRate = 11;
    private const float SlowestSnap = 90;

    /// <summary>A wheel that spins on, or a touch pad, turns no more than a page in this time.</summary>
    private const double WheelPause = 0.22;

    private float _target;
    private float _notches;
    private double _nextWheelTurn;
    private bool _isHeld;
    private bool _isSettled = true;

    /// <summary>Another panel has become the nearest to the middle.</summary>
    public event Action<int>? PanelSelecting;

    /// <summary>The pager has come to rest on a panel, and says which it rested on before.</summary>
    public event Action<int, int>? PanelCentered;

    public ScrollView View => view;

    /// <summary>The pages in the order they were given, wherever they have been moved to since.</summary>
    public IReadOnlyList<Node> Panels { get; } = [.. view.Content.Children];

    public int StartingPanel { get; set; }

    /// <summary>The pager does not stop at its outermost panels, since someone keeps moving them round.</summary>
    public bool IsInfinite
    {
        get;
        set
        {
            field = value;
            Confine();
        }
    }

    /// <summary>For pages whose pictures are wider than the view.</summary>
    public float MinPitch { get; set; }

    /// <summary>The distance from one page to the next.</summary>
    public float Pitch { get; private set; } = 1;

    public int NearestPanel { get; private set; }

    /// <summary>The panel on which the pager last came to rest.</summary>
    public int CenteredPanel { get; private set; }

    public bool IsAtRest => _isSettled && !view.IsDragging;

    private float WantedPitch => MathF.Max(1, MathF.Max(MinPitch, Node.Size.X));

    /// <summary>Puts the panels back in their first order and shows the starting one, at once and without events.</summary>
    public void Setup()
    {
        Pitch = WantedPitch;
        for (var i = 0; i < Panels.Count; i++)
        {
            Panels[i].At(i * Pitch, 0).BringToFront();
        }

        NearestPanel = CenteredPanel = StartingPanel;
        (_target, _isSettled, view.Velocity) = (OffsetOf(StartingPanel), true, 0);
        view.Content.At(_target, 0);
        Confine();
    }

    public void GoToPanel(int panel) => HeadFor(OffsetOf(panel));

    /// <summary>Goes that many pages to the right of the one that it is heading for.</summary>
    public void Turn(int pages) => HeadFor(_target - (pages * Pitch));

    /// <summary>How many pages to the right of the nearest panel another one lies.</summary>
    public int PlaceOf(int panel) => (int)MathF.Round((OffsetOf(NearestPanel) - OffsetOf(panel)) / Pitch);

    /// <summary>Moves a panel that many pages to the right.</summary>
    public void Shift(int panel, int pages)
    {
        Panels[panel].AnchoredPosition += new Vector2(pages * Pitch, 0);
        Panels[panel].SiblingIndex += pages;
        FollowView();
    }

    public void OnPointerDown(Pointer pointer) => _isHeld = true;

    public void OnPointerUp(Pointer pointer) => _isHeld = false;

    public void OnBeginDrag(Pointer pointer) => _isSettled = false;

    public void OnDrag(Pointer pointer) => _target = OffsetOf(NearestPanel);

    public void OnEndDrag(Pointer pointer)
    {
        var (pages, speed) = (view.Offset / Pitch, view.Velocity);
        view.Velocity = 0;
        HeadFor(Pitch * (speed > FlickSpeed ? MathF.Ceiling(pages) : speed < -FlickSpeed ? MathF.Floor(pages) : MathF.Round(pages)));
    }

    public void OnScroll(float notches)
    {
        _notches = Time.RealNow < _nextWheelTurn ? 0 : _notches + notches;
        if (MathF.Abs(_notches) >= 1)
        {
            Turn(-MathF.Sign(_notches));
            (_notches, _nextWheelTurn) = (0, Time.RealNow + WheelPause);
        }
    }

    protected override void OnAttach() => view.Moved += FollowView;

    protected override void OnCreate() => Setup();

    protected override void OnDisable() => _isHeld = false;

    protected internal override void OnFrame()
    {
        if (WantedPitch != Pitch)
        {
            Rescale();
        }

        if (!_isSettled && !_isHeld && !view.IsDragging)
        {
            Snap();
        }
    }

    private float OffsetOf(int panel) => -Panels[panel].AnchoredPosition.X;

    private void HeadFor(float offset) => (_target, _isSettled) = (offset, false);

    private void Snap()
    {
        var (lowest, highest) = Ends();
        _target = Math.Clamp(_target, lowest, highest);
        var gap = _target - view.Offset;
        var step = (MathF.Abs(gap) * (1 - MathF.Exp(-SnapRate * Time.RealDelta))) + (SlowestSnap * Time.RealDelta);
        view.Offset = step >= MathF.Abs(gap) ? _target : view.Offset + MathF.CopySign(step, gap);
        if (MathF.Abs(_target - view.Offset) < 0.5f)
        {
            view.Offset = _target;
            var before = CenteredPanel;
            (CenteredPanel, _isSettled) = (NearestPanel, true);
            PanelCentered?.Invoke(CenteredPanel, before);
        }
    }

    private void FollowView()
    {
        var before = NearestPanel;
        for (var i = 0; i < Panels.Count; i++)
        {
            NearestPanel = MathF.Abs(view.Offset - OffsetOf(i)) < MathF.Abs(view.Offset - OffsetOf(NearestPanel)) ? i : NearestPanel;
        }

        if (NearestPanel != before)
        {
            PanelSelecting?.Invoke(NearestPanel);
        }

        Confine();
    }

    // No single movement gets past a neighbour, so listeners hear of every page, however fast the hand or long the frame.
    private void Confine()
    {
        var (lowest, highest) = Ends();
        var here = OffsetOf(NearestPanel);
        view.Range = (MathF.Max(lowest, here - Pitch), MathF.Min(highest, here + Pitch));
    }

    private (float Lowest, float Highest) Ends()
    {
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < Panels.Count; i++)
        {
            (lowest, highest) = (MathF.Min(lowest, OffsetOf(i)), MathF.Max(highest, OffsetOf(i)));
        }

        return IsInfinite ? (float.MinValue, float.MaxValue) : (lowest, highest);
    }

    private void Rescale()
    {
        var ratio = WantedPitch / Pitch;
        for (var i = 0; i < Panels.Count; i++)
        {
            Panels[i].AnchoredPosition *= ratio;
        }

        view.Content.AnchoredPosition *= ratio;
        (Pitch, _target) = (WantedPitch, _target * ratio);
        Confine();
    }
}
