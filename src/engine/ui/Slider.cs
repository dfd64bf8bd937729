namespace Brimlet.Engine;

/// <summary>A value from 0 to <see cref="Max"/>, shown by a fill and a handle that span their parents.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public event Action<float>? Changed;

    public float Max { get; set; } = 1;

    /// <summary>Stretched from its parent's left edge as far as the value goes.</summary>
    public Graphic? Fill { get; init; }

    /// <summary>Anchored at the value's place along its parent.</summary>
    public Node? Handle { get; init; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
            {
                Changed?.Invoke(_value);
            }
        }
    }

    /// <summary>Changes the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float value)
    {
        _value = Math.Clamp(value, 0, Max);
        var share = _value / Max;
        Fill?.Node.AnchorMax = new Vector2(share, 1);
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (Interactable)
        {
            Value = Max * (Node.ToLocal(pointer.Position.WithZ()).X - Node.Rect.X) / Node.Rect.Width;
        }
    }

    protected override void OnAttach()
    {
        Node.CatchesInput = Interactable;
        SetSilently(_value);
    }
}
