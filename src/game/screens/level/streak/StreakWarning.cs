namespace Brimlet;

/// <summary>The question put to a player who is about to end a win streak.</summary>
public static class StreakWarning
{
    public static Node Dialog(Picture mascot, UIConsecutiveWin bar, Action onYes, Action onNo) =>
        Kit.Dialog("confirm.title", onClose: null,
            Kit.Column(12,
                WorriedScene.Around(mascot, 500),
                Kit.Text("confirm.question", lines: 2),
                Kit.Area(bar.Node.Size.X, bar.Node.Size.Y, Kit.Box(Theme.Card, 48).Stretched(2, 40, 2, 2), bar)),
            Kit.Row(24,
                Kit.Button("common.yes", Tone.Stop, onYes, width: 378),
                Kit.Button("common.no", Tone.Go, onNo, width: 378)));
}
