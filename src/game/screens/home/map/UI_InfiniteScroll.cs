namespace Brimlet;

/// <summary>Keeps a pager's pages in a ring: one that has fallen too far behind goes round to the other end.</summary>
public sealed class UI_InfiniteScroll(Pager pager) : Component
{
    public event Action? OnDisableScrolling;

    public event Action? OnEnableScrolling;

    public bool IsDisabled { get; set; }

    /// <summary>What <see cref="IsDisabled"/> becomes at the next movement. The movement that stops the ring still recycles.</summary>
    public bool IsDisabledNextScroll { get; set; }

    protected override void OnAttach() => pager.View.Moved += OnScroll;

    private void OnScroll()
    {
        var wasDisabled = IsDisabled;
        if (IsDisabled != IsDisabledNextScroll)
        {
            IsDisabled = IsDisabledNextScroll;
            (IsDisabled ? OnDisableScrolling : OnEnableScrolling)?.Invoke();
        }

        if (!wasDisabled)
        {
            Recycle();
        }
    }

    private void Recycle()
    {
        var count = pager.Panels.Count;
        for (var panel = 0; panel < count; panel++)
        {
            if (pager.PlaceOf(panel) is var place && Math.Abs(place) > count / 2)
            {
                pager.Shift(panel, -Math.Sign(place) * count);
            }
        }
    }
}
