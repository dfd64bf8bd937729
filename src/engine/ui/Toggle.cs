namespace Brimlet.Engine;

public sealed class Toggle : Control, IClickHandler
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>The graphic that stands for the toggle in either state.</summary>
    public Visual? Background { get; init; }

    /// <summary>Shown while the toggle is on.</summary>
    public Visual? CheckMark { get; init; }

    /// <summary>Changes the state without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        CheckMark?.Active = isOn;
    }

    public void OnPointerClick(Pointer pointer) => IsOn ^= Interactable;

    protected override void OnAttach()
    {
        base.OnAttach();
        SetSilently(_isOn);
    }
}
