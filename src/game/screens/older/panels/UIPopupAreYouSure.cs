namespace Brimlet;

/// <summary>Asks before a restart. Its dimmer belongs behind it in the same parent, so that it does not pop with the panel.</summary>
public sealed class UIPopupAreYouSure(UIBGDimmer uIBGDimmer) : UIBasePanel
{
    private Action? _onNeedRestart;

    public void InitDataCallback(int numberAnimal, Action? onNeedRestart)
    {
        _onNeedRestart = onNeedRestart;
        uIBGDimmer.onFingerDown = () => Hide();
        uIBGDimmer.ShowPanel();
    }

    public override void Hide(Action? onComplete = null)
    {
        uIBGDimmer.Hide();
        base.Hide(onComplete);
    }

    protected override Node Layout() =>
        Kit.Dialog("confirm.title", onClose: null,
            Kit.Picture("mascot/worried_3", 420),
            Kit.Text("older.abandon", lines: 2),
            Kit.Row(
                Kit.Button("settings.restart", Tone.Stop, Restart, width: 360),
                Kit.Button("older.cancel", Tone.Go, () => Hide(), width: 360))).Hidden();

    private void Restart()
    {
        _onNeedRestart?.Invoke();
        Hide();
    }
}
