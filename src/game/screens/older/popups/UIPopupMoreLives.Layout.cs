/*
 * Builds the dialog that offers a life, and holds the labels and pictures that the rest of the
 * class updates while it is shown. The buy button carries a video picture as well as a coin and
 * price, and ShowOffer decides which of the two forms of payment is active.
 */
namespace Brimlet;

public sealed partial class UIPopupMoreLives
{
    private readonly Label _txtCurrentLives = Kit.Title(size: 150, width: 220);
    private readonly Label _txtCountDownRefillLives = Kit.Text(size: 56);
    private readonly Label _txtCoinToBuy = Kit.Title(size: Theme.ButtonTextSize, width: 140).Hugging();
    private readonly Picture _imgVideoAds = Kit.Picture("ui/video", 84);
    private readonly Picture _imgCoin = Kit.Picture("ui/coin", 76);

    protected override Node Layout()
    {
        // The price label has no text yet; ShowOffer fills it in, as ShowLives does for the lives
        // and the countdown.
        var offer = Kit.Row(14, Kit.Title("older.one_life", Theme.ButtonTextSize, 300).Hugging(), _imgVideoAds, _imgCoin, _txtCoinToBuy);
        return Kit.Dialog(Kit.Title("older.more_lives"), CloseButton(VKEnumID.btn_exit_popup_more_life),
            Kit.Picture("ui/heart", 380).Holding(_txtCurrentLives.At(0, 16)),
            Kit.Column(8, Kit.Text("older.next_life").Tinted(Theme.SoftInk), Kit.Pill("ui/clock", _txtCountDownRefillLives, 340, 96)),
            Kit.Announcing(Kit.ButtonBody(Tone.Go, 620, Theme.ButtonHeight, offer), VKEnumID.btn_buy_life));
    }
}
