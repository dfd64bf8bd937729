/*
 * Builds the shop dialog from the gold pill, three power-up cards and the video offer. The count
 * labels are fields, so ShowHoldings can refresh them without rebuilding the dialog. The offer is
 * a child of the sold-out card, which stays in place when UIItemAdsGold hides itself.
 */
namespace Brimlet;

public sealed partial class UIPopupShop
{
    private readonly Label _txtCoin = Kit.Text(size: 60).Named("Shop gold");
    private readonly Label _txtPw1 = Kit.Text(size: 56);
    private readonly Label _txtPw2 = Kit.Text(size: 56);
    private readonly Label _txtPw3 = Kit.Text(size: 56);

    /// <summary>The card with the day's offer.</summary>
    public static Node GoldForVideo() => SoldOut().Holding(new UIItemAdsGold().Stretched());

    /// <summary>
    /// The close button carries an id and no handler; OnReceiveEvent hides the popup when a click
    /// arrives with that id.
    /// </summary>
    protected override Node Layout() =>
        Kit.Dialog(Kit.Title("shop.title"), Kit.IconButton("close", Tone.Stop, VKEnumID.btn_exit_popup_shop, 112),
            Kit.Pill("ui/coin", _txtCoin, 400, 104),
            Kit.Row(24, Stock("ui/power_rewind", _txtPw1), Stock("ui/power_hint", _txtPw2), Stock("ui/power_shuffle", _txtPw3)),
            GoldForVideo());

    private static Node Stock(string icon, Label count) =>
        Kit.Card(244, 250).Holding(Kit.Picture(icon, 140).At(0, 34), count.Sized(200, 80).At(0, -78));

    /// <summary>What is left to see once the offer on top of it has gone.</summary>
    private static Box SoldOut() => Kit.Card(Theme.ContentWidth, 600).Holding(
        Kit.Picture("ui/shop", 280).At(0, 100),
        Kit.Text("shop.sold_out", width: 680, lines: 3).Tinted(Theme.SoftInk).At(0, -160));
}
