/*
 * Builds the win popup's view and its opening animation. The slider's coloured zones come from the
 * same MultiplierAt that sets the payout, so what the marker points at is what gets paid. Both
 * buttons announce their ids on the event bus, and OnClick in the other half of the class answers
 * them.
 */
namespace Brimlet;

public sealed partial class UIPopupComplete
{
    private const float ZoneWidth = 106;
    /// <summary>
    /// Indexed by multiplier minus 2, so it needs one colour for each multiplier from 2 to 5.
    /// </summary>
    private static readonly Color[] _zoneColors = [Theme.Sea, Theme.Go, Theme.Gold, Theme.Stop];

    private readonly Picture _imgIconStar = Kit.Picture("ui/star", 280);
    private readonly Picture _imgLightFlare = Kit.Picture("ui/flare", 560).Tinted(Theme.Gold);
    private readonly Label _txtTotalStar = Kit.Text(size: 84, width: 200);
    private readonly Label _txtXStar = Kit.Title(size: Theme.ButtonTextSize, width: 110);
    /// <summary>
    /// Not interactable, so the player cannot drag the marker; only Sweep moves it.
    /// </summary>
    private readonly Slider _sliderXStar = new() { Interactable = false, Handle = Kit.Picture("glyphs/play", 76).Turned(90) };
    private readonly Node _rootSlider = Kit.Area(Zones * ZoneWidth, 150);
    private readonly Node _btnViewAds = Kit.Area(560, Theme.ButtonHeight);
    private readonly Node _btnClaim = Kit.Area(400, 120);
    private readonly Group _claimFace = Kit.Inked(Theme.Go).Stretched().Grouped();

    protected override Node Layout()
    {
        _rootSlider.Add(
            Kit.Row(0, Enumerable.Range(0, Zones).Select(Zone)).At(0, 26),
            Kit.Layer(_sliderXStar.Handle!.At(0, -44)).With(_sliderXStar));
        _btnViewAds.Add(Kit.Announcing(
            Kit.ButtonBody(Tone.Go, 560, Theme.ButtonHeight, Kit.Row(14, Kit.Picture("ui/video", 84), Caption(), _txtXStar)),
            VKEnumID.btn_view_ads_popup_complete));
        Kit.Announcing(_btnClaim.Add(_claimFace, Caption()), VKEnumID.btn_claim_complete);

        // Each button sits in an outer area of its own size, so the column keeps its shape while a
        // button is switched off.
        return Kit.Dialog("older.complete", onClose: null,
            Kit.Area(Theme.ContentWidth, 360, _imgLightFlare, _imgIconStar),
            Kit.Price(_txtTotalStar),
            _rootSlider,
            Kit.Column(8, Kit.Area(560, Theme.ButtonHeight, _btnViewAds), Kit.Area(400, 120, _btnClaim)));
    }

    private static Label Caption() => Kit.Title("older.claim", Theme.ButtonTextSize, 260).Hugging();

    private static Node Zone(int index)
    {
        // Sampled at the zone's middle, away from the borders. Index 0 gives 0.5 / 7 and so 2,
        // index 3 gives 0.5 and so 5; the row reads 2, 3, 4, 5, 4, 3, 2.
        var multiplier = MultiplierAt((index + 0.5f) / Zones);
        return Kit.Inked(_zoneColors[multiplier - 2], 22).Sized(ZoneWidth, 96).Holding(Kit.Title(size: 42, width: 90).Saying($"X{multiplier}"));
    }

    private void PresentPrize()
    {
        // Both start at nothing, since the delayed tweens would otherwise leave them visible at
        // full size first. The star is done at 1.2 seconds and the flare at 1.8, already turning
        // since 1.5. The turning loops until StopAnimations ends it.
        _imgIconStar.Scaled(0);
        _imgLightFlare.Scaled(0).Turned(0);
        Tween.Scale(_imgIconStar, 1, 0.6f).Ease(Ease.OutElastic).Delay(0.6f);
        Tween.Scale(_imgLightFlare, 1, 1).Ease(Ease.InOutBack).Delay(0.8f);
        Tween.RotateBy(_imgLightFlare, new Vector3(0, 0, 360), 2.5f).Ease(Ease.InOutSine).Delay(1.5f).Loop();
    }
}
