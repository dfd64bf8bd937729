/*
 * Builds the panel's nodes, which Show then drives: ShowPicture reveals the offer if there is a
 * picture, and the countdown's end reveals the close button.
 */
namespace Velkaro;

internal sealed partial class HousePanel
{
    /// <summary>
    /// Added on both sides by ShowPicture: an 1800 x 1200 picture is halved to 900 x 600, and its
    /// frame becomes 952 x 652.
    /// </summary>
    private const float FrameWidth = 26;

    /// <summary>The area that a picture is fitted into.</summary>
    private static readonly Vector2 _mainRect = new(900, 1200);

    private readonly AdCountdown _countdown = new();
    private readonly Picture _picture = Kit.Picture().Stretched(FrameWidth).Named("Poster");
    private readonly Node _frame = new("Poster frame");
    private readonly Node _offer = Kit.Column(24).Hidden();
    private readonly Node _close = Kit.Layer();

    protected override Node Layout()
    {
        _frame.Add(Kit.Inked(Theme.Cream, radius: 36).Stretched(), _picture).With(AdLayout.Plain(Click));
        return AdLayout.FullScreen(
            Kit.Title(captionKey, Theme.BodySize, width: 640, lines: 2),
            corner: [_countdown, _close.Add(Kit.CloseButton(Close).Named("Close ad"))],
            _offer.Add(_frame, AppName, Kit.Button("ads.install", Tone.Go, Click)));
    }
}
