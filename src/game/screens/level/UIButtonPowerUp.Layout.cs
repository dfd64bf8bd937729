/*
 * Builds the button's picture: one icon button with a lock, a stock badge and a price pill laid
 * over its top right corner. The marks can share that corner because UpdatePowerUpData leaves just
 * one of them active.
 */
namespace Brimlet;

public sealed partial class UIButtonPowerUp
{
    private const float Size = 164;
    private const float LockedIconAlpha = 0.45f;

    /// <summary>
    /// The icon is found by the kind's name in lower case, so Rewind asks for "rewind"; a renamed
    /// kind needs a renamed icon.
    /// </summary>
    private readonly UIMyButton _myButton = Kit.IconButton(kind.ToString().ToLowerInvariant(), Tone.Go, size: Size);
    private readonly Picture _lockImg = Kit.Picture("ui/lock", 84);
    private readonly Label _remainUseTxt = Kit.Text(size: 46);
    private readonly Label _txtCoinNeeded = Kit.Text(size: 40);
    private readonly Node _groupCountRemain = new();
    private readonly Node _groupCoin = new();

    protected override Node Layout()
    {
        // The power-up has sounds of its own.
        _myButton.DoNotPlayButtonSoundEffect = true;
        return _myButton.Named(kind.ToString()).Holding(
            _lockImg.At(Anchor.TopRight, -14, -14),
            _groupCountRemain.At(Anchor.TopRight, -12, -14).Add(Kit.Badge(_remainUseTxt)),
            _groupCoin.At(Anchor.TopRight, -22, -12).Add(
                Kit.Pill("ui/coin", _txtCoinNeeded, 150, 60),
                Kit.Picture("ui/video", 52).At(14, 32 - Size)));
    }
}
