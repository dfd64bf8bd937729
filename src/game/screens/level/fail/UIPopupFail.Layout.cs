/*
 * Builds the popup's tree: a black backing, the offer above it, and the give-up confirmation, each
 * of the last two under a group of its own. The show and hide methods fade those groups and flip
 * the offer's buttons. Layout also fills the node fields that OnBeginShow and SetUpOffer switch on
 * and off, so it has to run before the first showing.
 */
namespace Brimlet;

public sealed partial class UIPopupFail
{
    /// <summary>
    /// Label widths derive from this: 378 leaves 328 for a button's title and 308 for the free
    /// text. A narrower button narrows them too.
    /// </summary>
    private const float OfferWidth = 378;
    private const float OfferHeight = 210;

    private readonly Box _imgMainPopup = Kit.Box(Color.Black);
    /// <summary>
    /// Both groups start invisible, and FadeIn brings up the one whose turn it is.
    /// </summary>
    private readonly Group _groupOutOfSpace = new() { Alpha = 0 };
    private readonly Group _groupConfirm = new() { Alpha = 0 };
    private readonly Label _txtLoseTitle = Kit.Title();
    private readonly Label _txtOffer = Kit.Text(lines: 2);
    private readonly Label _txtButtonContinue = Kit.Title(size: Theme.ButtonTextSize, width: OfferWidth - 50);
    private readonly Label _txtFree = Kit.Title(size: Theme.BodySize, width: OfferWidth - 70);
    private readonly Label _txtContinueCoin = Kit.Title(size: Theme.BodySize, width: 220);
    private readonly Label _txtCountdown = Kit.Text();
    private readonly Picture _imgMascotOutOfSpace = Kit.Picture(size: 480);
    private readonly Picture _imgMascotConfirm = Kit.Picture();
    private readonly UIConsecutiveWin _uiConsecutiveWin = new();
    private Node _price = null!;
    private Node _objCountdownClock = null!;
    private Node _btnContinueAds = null!;
    private UIMyButton _btnRestart = null!;
    /// <summary>
    /// The frames that FlipButtons scales in width. A node left out of this list would fade with
    /// the offer but not flip.
    /// </summary>
    private Node[] _listBtnOutOfSpace = [];

    protected override Node Layout()
    {
        _price = Kit.Price(_txtContinueCoin);
        _objCountdownClock = Kit.Pill("ui/clock", _txtCountdown, 232, 76);
        _btnRestart = Kit.Button("fail.give_up", Tone.Stop, ButtonRestartOnClick, width: 420);
        _btnContinueAds = OfferButton("Video continue", Tone.Other, ButtonViewAds,
            Kit.Title("common.continue", Theme.ButtonTextSize, OfferWidth - 50),
            Kit.Row(12, Kit.Picture("ui/video", 66), Kit.Title("fail.video", Theme.BodySize, 220).Hugging()));
        // Wired to the free handler even when a price is shown, because that handler passes on to
        // the coin payment. _txtFree and _price share the row, and SetUpOffer activates exactly
        // one of them.
        var btnContinueCost = OfferButton("Continue", Tone.Go, ButtonFreeOnClick, _txtButtonContinue, Kit.Row(_txtFree, _price));
        // The wrapper takes the flip's scaling, while OnBeginShow hides and later shows the button
        // inside it.
        var giveUp = Kit.Area(0, 0, _btnRestart);
        _listBtnOutOfSpace = [btnContinueCost, _btnContinueAds, giveUp];

        // The backing stays outside both groups, so a peek can clear it on its own timing. The
        // peek control is inside the offer's group and fades under the finger that holds it; the
        // release then brings the offer back through PointerUp.
        return Kit.Layer(
            _imgMainPopup.Stretched().Solid(),
            Kit.Layer(
                Kit.Dialog(_txtLoseTitle, closeButton: null,
                    Kit.Column(12,
                        WorriedScene.Around(_imgMascotOutOfSpace, 500).Add(_objCountdownClock.At(Anchor.TopRight, -134, -60)),
                        _txtOffer),
                    Kit.Row(24, btnContinueCost, _btnContinueAds)).At(0, 170),
                PeekControl().At(0, -510),
                giveUp.At(0, -700)).With(_groupOutOfSpace),
            Kit.Layer(StreakWarning.Dialog(_imgMascotConfirm, _uiConsecutiveWin, ButtonConfirmRestartOnClick, ButtonNotConfirmOnClick))
                .With(_groupConfirm));
    }

    /// <summary>The button swells under a finger within a frame of its own, which flips in and out.</summary>
    private static Node OfferButton(string name, Tone tone, Action onClick, Label what, Node cost) =>
        Kit.Area(OfferWidth, OfferHeight, Kit.Button(Kit.Column(-6, what, cost), tone, onClick, OfferWidth, OfferHeight).Named(name));

    private Node PeekControl()
    {
        // Peeking lasts as long as the press, so it needs the down and up events separately and
        // not a click.
        var trigger = new PointerTrigger();
        trigger.Down += _ => PointerDown();
        trigger.Up += _ => PointerUp();
        return Kit.ButtonBody(Tone.Sea, Theme.ContentWidth, 130,
                Kit.Row(18, Kit.Picture("glyphs/eye", 88), Kit.Title("fail.peek", Theme.BodySize, 600).Hugging()))
            .Named("fail.peek").With(trigger);
    }
}
