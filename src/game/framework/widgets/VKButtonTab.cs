/*
 * Watches the toggle by polling: OnPointerClick just sets it, and OnFrame compares it with
 * _oldValue and starts Effect when the two differ. A flip made by other code is therefore animated
 * in the same way as a click.
 */
namespace Velkaro;

/// <summary>A tab: a click switches its toggle on, and each flip swaps its graphics and moves one of them to a new pose.</summary>
public sealed class VKButtonTab(Toggle _mainToggle, VKButtonTabEffect _effectEnable, VKButtonTabEffect _effectDisable)
    : Component, IClickHandler
{
    private const float _timeTransaction = 0.2f;
    private bool _oldValue;

    public List<Visual> _listBg { get; init; } = [];

    public List<Visual> _listCheckMark { get; init; } = [];

    public void ToggleOnValueChanged(bool isOn)
    {
        if (isOn != _oldValue)
        {
            StartRoutine(Effect(isOn));
        }
    }

    public void EnableListBG(bool enabled) => _listBg.ForEach(graphic => graphic.Enabled = enabled);

    public void EnableListCheckMark(bool enabled) => _listCheckMark.ForEach(graphic => graphic.Enabled = enabled);

    public void OnPointerClick(Pointer pointer) => _mainToggle.IsOn = true;

    protected override void OnCreate()
    {
        _oldValue = _mainToggle.IsOn;
        // Runs the effect for the starting state too, so the graphics match the toggle before any
        // flip.
        StartRoutine(Effect(_oldValue));
    }

    protected override void OnFrame()
    {
        // Compare first, store second: with the order reversed the values would always be equal
        // and no flip would be seen.
        ToggleOnValueChanged(_mainToggle.IsOn);
        _oldValue = _mainToggle.IsOn;
    }

    protected override void OnDestroy() => _mainToggle.Changed -= ToggleOnValueChanged;

    private IEnumerator<Wait> Effect(bool isOn)
    {
        EnableListBG(!isOn);
        EnableListCheckMark(isOn);
        var (graphic, from, to) = isOn
            ? (_mainToggle.CheckMark, _effectDisable, _effectEnable)
            : (_mainToggle.Background, _effectEnable, _effectDisable);
        // Without a graphic the lists above are still swapped, but nothing moves. Time is added
        // before the pose is set, so t = 0.1 gives progress 0.5, and the last step, at 0.2 or
        // more, is capped at 1 and lands on the target pose.
        for (var t = 0f; t < _timeTransaction && graphic is not null;)
        {
            t += Time.FixedStep;
            var progress = MathF.Min(t / _timeTransaction, 1);
            graphic.Node.AnchoredPosition = Vector3.Lerp(from.Position, to.Position, progress).XY();
            graphic.Node.LocalScale = Vector3.Lerp(from.LocalScale, to.LocalScale, progress);
            yield return Yielders.FixedStep;
        }
    }
}
