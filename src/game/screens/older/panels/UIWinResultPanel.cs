namespace Brimlet;

/// <summary>A plain win panel with a prize to claim, or to raise with a video.</summary>
public sealed class UIWinResultPanel : UIBasePanel
{
    public Action? onNeedClaim { get; set; }

    public Action? onNeedAd { get; set; }

    public Label textGoldReward { get; } = Kit.Text(size: 84, width: 400);

    protected override Node Layout() =>
        Kit.Dialog("older.complete", onClose: null,
            Kit.Picture("ui/coin_pile", 360),
            Kit.Price(textGoldReward),
            Kit.Button("shop.watch", Tone.Go, () => onNeedAd?.Invoke(), icon: "ui/video", width: 600),
            Kit.Button("older.claim", Tone.Other, () => onNeedClaim?.Invoke())).Hidden();
}
