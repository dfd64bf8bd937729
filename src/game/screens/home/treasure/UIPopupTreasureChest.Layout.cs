/*
 * Builds the treasure room: a grid of chests, a line of advice and a strip for keys or buttons,
 * with the particles in layers outside the dialog. Layout also connects the buttons to their
 * handlers, while ShowKeys and ShowGold fill in what changes during a visit.
 */
namespace Brimlet;

public sealed partial class UIPopupTreasureChest
{
    private readonly Sprite _sprCoin = Sprite.Load("ui/coin");
    /// <summary>
    /// A chest's place in this array is the index that ButtonChestClick receives.
    /// </summary>
    private readonly TreasureChest[] _chests =
        [.. Enumerable.Range(1, Chests).Select(number => new TreasureChest().Named($"Chest {number}"))];
    private readonly Picture[] _listKey = [.. Enumerable.Range(0, KeysPerSet).Select(_ => Kit.Picture("ui/key", 136))];
    private readonly UIMyButton _btnViewAds = Kit.Button("treasure.more_keys", Tone.Go, icon: "ui/video", width: 620);
    private readonly UIMyButton _btnContinue = Kit.Button("common.continue", Tone.Go);
    private readonly Picture _coinPosition = Kit.Picture("ui/coin");
    private readonly Label _txtTotalCoin = Kit.Text(size: 56).Named("Treasure gold");
    private readonly Label _advice = Kit.Text();
    private readonly Particles _sparks = Kit.Sparks();
    private readonly Particles _confetti = Kit.Confetti();

    protected override Node Layout()
    {
        _btnViewAds.AddListener(ButtonAdsClick);
        _btnContinue.AddListener(Hide);
        foreach (var (index, chest) in _chests.Index())
        {
            // The index belongs to this pass of the loop, so each chest reports its own place.
            chest.Button.AddListener(() => ButtonChestClick(index));
        }

        // The key row and the two buttons share one area, because ShowKeys swaps them: keys while
        // some are left, then the video button, or the continue button once all chests are open.
        return Kit.Layer(
            Kit.Dialog("treasure.title", onClose: Hide,
                Kit.Grid(3, 20, _chests.Select(chest => chest.Node)),
                _advice,
                Kit.Area(Theme.ContentWidth, Theme.ButtonHeight, Kit.Row(_listKey.Select(key => key.Node)), _btnViewAds, _btnContinue))
            .Holding(Kit.Pill(_coinPosition, _txtTotalCoin, 320, 96).At(Anchor.Top, 0, 190))
            .At(0, -60),
            _sparks,
            _confetti);
    }
}
