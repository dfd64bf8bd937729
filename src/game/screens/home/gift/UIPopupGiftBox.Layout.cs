/*
 * Builds the gift popup and switches it between a closed and an open look. Layout wires the
 * buttons once; from then on ShowGift sets every part that differs from a power-up kind and an
 * open flag, so the previous look needs no undoing. The closed look offers the video, and the open
 * look offers only the collect button below the prizes.
 */
using PowerUp = Brimlet.SOPricePowerUp.PowerUp;

namespace Brimlet;

public sealed partial class UIPopupGiftBox
{
    private const float PrizeWidth = 376;
    private const float PrizeHeight = 200;

    /// <summary>
    /// Created without art, so ShowGift has to run before the popup is seen; ShowPanel takes care
    /// of that.
    /// </summary>
    private readonly Picture _imgGift = Kit.Picture(size: 380);
    private readonly Animator _wobble = Flourish.Wobble();
    private readonly Box _groupItem = Kit.Card(PrizeWidth, PrizeHeight);
    private readonly Box _groupGold = Kit.Card(PrizeWidth, PrizeHeight, Theme.TodayCard);
    private readonly Picture _imgItemPowerUp = Kit.Picture(size: 136);
    private readonly Label _imgPlus = Kit.Title(size: 110, width: 110).Saying("+");
    private readonly UIMyButton _btnCollect = Kit.Button("common.collect", Tone.Go);
    private readonly UIMyButton _btnViewAds = Kit.Button("gift.watch", Tone.Go, icon: "ui/video", width: 620);
    private readonly Particles _sparks = Kit.Sparks(40);
    private readonly Particles _confetti = Kit.Confetti();

    protected override Node Layout()
    {
        // Collecting only closes the popup, because Pay has credited the prize before it makes
        // this button visible.
        _btnCollect.AddListener(Hide);
        _btnViewAds.AddListener(ButtonWatchAdsOnClick);
        return Kit.Layer(
            Kit.Dialog("gift.title", onClose: Hide,
                Kit.Card(Theme.ContentWidth, 480, Theme.SkyCard).Holding(Kit.Rays(900), _imgGift.Node.With(_wobble), _sparks),
                Kit.Area(Theme.ContentWidth, PrizeHeight,
                    _groupItem.At(Anchor.Left, PrizeWidth / 2, 0).Holding(Prize(_imgItemPowerUp, "x1")),
                    _groupGold.At(Anchor.Right, -PrizeWidth / 2, 0).Holding(Prize(Kit.Picture("ui/coins", 126), $"{Gold}")),
                    _imgPlus),
                _btnViewAds,
                _btnCollect),
            _confetti);
    }

    private static Node Prize(Picture icon, string amount) => Kit.Row(14, icon, Kit.Title(size: 68, width: 160).Saying(amount).Hugging());

    private void ShowGift(PowerUp kind, bool isOpen)
    {
        // Shuffle has no arm of its own and takes the default, as would a kind added later.
        var (icon, color) = kind switch
        {
            PowerUp.Rewind => ("ui/power_rewind", Theme.SkyCard),
            PowerUp.Hint => ("ui/power_hint", Theme.DoneCard),
            _ => ("ui/power_shuffle", Color.Hex(0xe4d4fa)),
        };
        _imgItemPowerUp.Sprite = Sprite.Load(icon);
        _groupItem.Painted(color);
        _imgGift.Sprite = Sprite.Load(isOpen ? "ui/gift_open" : "ui/gift");
        // Resets the pose before the animator is switched, so an opened gift rests straight and
        // doesn't stop in mid-wobble.
        _wobble.Rebind();
        _btnViewAds.Active = _imgPlus.Active = _wobble.Enabled = !isOpen;
        _btnCollect.Active = isOpen;
    }
}
