/*
 * Lays out the check-in dialog, with one card for each entry of CoinDailyReward in rows of three,
 * so that a card's index is also its day. The dialog gets no close action, which leaves the
 * continue button to hide it.
 */
namespace Brimlet;

public sealed partial class UIPopupDailyRewardCheckout
{
    private readonly Sprite _sprCoin = Sprite.Load("ui/coin");
    private readonly CheckInDay[] _days = [.. DailyRewardStorage.CoinDailyReward.Select((gold, day) => new CheckInDay(day, gold))];
    private readonly Label _txtTotalCoin = Kit.Text(size: 56).Named("Check-in gold");
    private readonly Picture _imgIconCoin = Kit.Picture("ui/coin");
    private readonly Particles _sparks = Kit.Sparks();

    protected override Node Layout() =>
        Kit.Dialog("checkin.title", onClose: null,
            Kit.Grid(3, 20, _days.Select(day => day.Node)),
            Kit.Button("common.continue", Tone.Go, Hide))
        .Holding(Kit.Pill(_imgIconCoin, _txtTotalCoin, 320, 96).At(Anchor.Top, 0, 190), Kit.Layer(_sparks));
}
