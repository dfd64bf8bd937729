/*
 * Builds the banner strip and the full-screen card on the ads canvas, both hidden at first. The
 * other half of the class switches them on and off from OnFrame and ShowCard, and the buttons here
 * call back into its ClickCard, Finish and Close.
 */
using Brimlet.Platform;

namespace Brimlet;

public sealed partial class TestAdCards
{
    private const float BannerHeight = 1920 * LocalAdService.BannerShare;

    private readonly AdCountdown _countdown = new();
    private readonly Box _banner = Kit.Box(Color.Black).Named("Test banner").Hidden();
    private readonly Label _format = Kit.Text(size: 64);
    private readonly Node _card = Kit.Layer().Named("Test card").Hidden();
    /// <summary>
    /// The two buttons sit in layers of their own, which ShowCard and the countdown switch. The
    /// close button runs Finish, which finishes the card before closing it; skip runs Close alone,
    /// so the source is never told that the card was finished.
    /// </summary>
    private readonly Node _close = Kit.Layer();
    private readonly Node _skip = Kit.Layer();

    protected override Node Layout() =>
        new Node().With(new Canvas(CanvasOrder.Ads)).Add(
            AdLayout.BottomStrip(_banner, BannerHeight, () => _source?.Click(AdFormat.Banner),
                Kit.Text("ads.test.banner", Theme.SmallSize).Tinted(Color.White)),
            _card.Add(AdLayout.FullScreen(
                Kit.Title(),
                corner: [_countdown, _close.Add(Kit.CloseButton(Finish).Named("Close ad"))],
                Kit.Column(60,
                    Kit.Dialog("ads.test.title", onClose: null,
                        Kit.Picture("ui/video", 360),
                        _format,
                        Kit.Text("ads.test.note", Theme.SmallSize, lines: 2).Tinted(Theme.SoftInk),
                        Kit.Button("ads.test.click", Tone.Sea, ClickCard)),
                    Kit.Area(Theme.ContentWidth, Theme.ButtonHeight,
                        _skip.Add(Kit.Button("ads.test.skip", Tone.Other, Close, width: 700)))))));
}
