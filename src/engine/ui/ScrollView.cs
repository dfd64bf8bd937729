namespace Brimlet.Engine;

/// <summary>Moves its content along one axis by drag and wheel, and lets it glide on. Add a <see cref="Mask"/> to clip it.</summary>
public sealed class ScrollView(Axis axis, Node content) : Component, IDragHandler, IScrollHandler
{
    private const float GlideDecay = 5;
    private const float RestingSpeed = 5;
    private const float SpeedPerNotch = 900;
    private const float SpeedSmoothing = 20;
    private float _dragged;

    /// <summary>Raised whenever the content has moved.</summary>
    public event Action? Moved;

    /// <summary>A child of this node.</summary>
    public Node Content => content;

    /// <summary>The offsets that the content may take. Without it, the content stops where its edge meets the view's.</summary>
    public (float Lowest, float Highest)? Range { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Units a second along the axis.</summary>
    public float Velocity { get; set; }

    /// <summary>The content's anchored position along the axis.</summary>
    public float Offset
    {
        get => content.AnchoredPosition[(int)axis];
        set
        {
            var position = content.AnchoredPosition;
            position[(int)axis] = Range is var (lowest, highest) ? Math.Clamp(value, lowest, highest) : Clamp(value);
            if (position != content.AnchoredPosition)
            {
                content.AnchoredPosition = position;
                Moved?.Invoke();
            }
        }
    }

    public void OnBeginDrag(Pointer pointer) => (IsDragging, Velocity) = (true, 0);

    public void OnDrag(Pointer pointer)
    {
        var step = pointer.Delta[(int)axis] / MathF.Max(Node.WorldScale.X, 0.01f);
        _dragged += step;
        Offset += step;
    }

    public void OnEndDrag(Pointer pointer)
    {
        MeasureDragSpeed();
        IsDragging = false;
    }

    public void OnScroll(float notches) => Velocity += notches * SpeedPerNotch * (axis == Axis.Vertical ? -1 : 1);

    protected override void OnAttach() => Node.CatchesInput = true;

    protected override void OnDisable() => (IsDragging, Velocity) = (false, 0);

    // Real time: lists are scrolled while the game is frozen.
    protected internal override void OnFrame()
    {
        if (IsDragging)
        {
            MeasureDragSpeed();
            return;
        }

        Velocity = MathF.Abs(Velocity) < RestingSpeed ? 0 : Velocity * MathF.Exp(-GlideDecay * Time.RealDelta);
        Offset += Velocity * Time.RealDelta;
    }

    private void MeasureDragSpeed()
    {
        if (Time.RealDelta > 0)
        {
            Velocity = float.Lerp(Velocity, _dragged / Time.RealDelta, MathF.Min(1, SpeedSmoothing * Time.RealDelta));
        }

        _dragged = 0;
    }

    // Content smaller than the view rests against its left or top edge.
    private float Clamp(float offset)
    {
        var i = (int)axis;
        var origin = content.LocalPosition[i] - Offset;
        var lowest = Node.Rect.Max[i] - content.Rect.Max[i] - origin;
        var highest = Node.Rect.Min[i] - content.Rect.Min[i] - origin;
        return lowest <= highest ? Math.Clamp(offset, lowest, highest) : axis == Axis.Vertical ? lowest : highest;
    }
}
