namespace Velkaro;

/// <summary>Gives a label one text and alignment while a toggle is on, and another while it is off.</summary>
public sealed class VKToggleSupportText(Toggle _mainToggle, Label _txtMain, string _enableText, string _disableText) : Component
{
    public Vector2 _alignmentEnable { get; init; } = Anchor.Left;

    public Vector2 _alignmentDisable { get; init; } = Anchor.Right;

    public void ToggleOnValueChanged(bool isOn) =>
        (_txtMain.Text, _txtMain.Alignment) = isOn ? (_enableText, _alignmentEnable) : (_disableText, _alignmentDisable);

    protected override void OnCreate() => _mainToggle.Changed += ToggleOnValueChanged;

    protected override void OnEnable() => ToggleOnValueChanged(_mainToggle.IsOn);
}
