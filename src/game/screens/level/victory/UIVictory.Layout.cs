/*
 * Builds one tree for both kinds of victory. The stars, streak bar and ark belong to a story
 * level, the medal and the block of rows to a challenge; they share the same areas of the screen,
 * and Prepare switches on the set that is needed. OnFrame keeps the sky at full size and moves the
 * raft and ark for as long as the panel gets frames.
 */
namespace Brimlet;

public sealed partial class UIVictory
{
    private const float BobHeight = 12;
    private const float BobSpeed = 2.2f;
    private const float RockDegrees = 2;
    /// <summary>
    /// The mascot stands here and the stars start here, so moving it moves both.
    /// </summary>
    private static readonly Vector2 _mascotPlace = new(0, 70);

    private readonly UIMyButton _continueBtn = Kit.Button("common.continue", Tone.Go, width: 500);
    private readonly UIMyButton _btnHome = Kit.Button("common.home", Tone.Other, icon: "glyphs/home", width: 400);
    /// <summary>
    /// The order is left, middle, right, and earned stars are taken from the front, so two stars
    /// fill the left and middle slots. Each start is the mascot's place as seen from the slot: for
    /// the left one (0, 70) less (-280, 470) is (280, -400).
    /// </summary>
    private readonly UIStarShow[] _starImgs = [Star(-280, 470, 230, 18), Star(0, 535, 270, 0), Star(280, 470, 230, -18)];
    private readonly Node _stars = Kit.Layer();
    private readonly UIConsecutiveWin _uiConsecutiveWin = new();
    private readonly Picture _imgMascot = Kit.Picture(size: 620);
    private readonly Picture _backdrop = Kit.Picture("backdrops/victory", 1440, 2400);
    private readonly Picture _ark = Kit.Picture("scenery/ark", 620, 384);
    private readonly Picture _trophy = Kit.Picture(size: 270).Named("Medal");
    private readonly Particles _confetti = Kit.Confetti();
    private readonly Node _raft = new();
    private readonly Node _ribbon = Kit.Ribbon(Kit.Title(size: 88).WithTerm("txtWin"));

    private readonly Node _objectDailyChallengeUI = new();
    /// <summary>
    /// Each challenge row has a group of its own, so that the rows can fade in at different times.
    /// </summary>
    private readonly Group _canvasGroupChallengeDate = new();
    private readonly Group _canvasGroupCurrentTimeScore = new();
    private readonly Group _canvasGroupBestTimeScore = new();
    private readonly Group _canvasGroupReward = new();
    private readonly Label _textChallengeDate = Kit.Text(size: 56, width: 600);
    private readonly Label _textCurrentTimeScore = Kit.Text();
    private readonly Label _textBestTimeScore = Kit.Text();
    private readonly Label _textLabelBestTimeScore = Kit.Text();
    private readonly Label _textRewardAmount = Kit.Text();

    protected override Node Layout()
    {
        // The home button is bound here, once. Prepare clears only the continue button's
        // listeners, so this one lasts from one victory to the next.
        _btnHome.AddListener(ButtonHomeClick);
        // Over scenery these three are off, and with them their children, the ark and the mascot
        // included.
        _backdrop.Active = _raft.Active = _ribbon.Active = !IsOverScenery;
        return Kit.Layer(
            _backdrop.Holding(Kit.Flare(1300).At(0, 100), _ark.At(0, -545), Kit.Picture("scenery/water_front", 1440, 840).At(0, -1075)),
            _raft.Add(Kit.Picture("scenery/cloud_1", 620, 270).At(0, -175), _imgMascot.At(_mascotPlace.X, _mascotPlace.Y)),
            _ribbon.At(0, 800),
            _stars.Add(_starImgs.Select(star => star.Node)),
            _trophy.At(0, 540),
            _uiConsecutiveWin.At(0, -480).Scaled(1.15f),
            ChallengeBlock().At(0, -468),
            Kit.Row(_btnHome, _continueBtn).At(0, -778),
            _confetti).Solid().Hidden();
    }

    /// <summary>
    /// The sky is a child of the panel, so the inverse scale cancels the panel's own: at half size
    /// the sky is scaled by 2.
    /// </summary>
    protected override void OnFrame()
    {
        // The sky keeps covering the screen while the rest pops in and out.
        _backdrop.Scaled(1 / Node.Scale);
        // Sine and cosine of one angle keep the two motions a quarter turn apart: the ark is level
        // when the raft is at its highest, 12 units up. A full swing takes about 2.9 seconds.
        var (bob, rock) = Math.SinCos(Time.Now * BobSpeed);
        _raft.At(0, (float)bob * BobHeight);
        _ark.Turned((float)rock * RockDegrees);
    }

    /// <summary>The star sets out from the boatman.</summary>
    private static UIStarShow Star(float x, float y, float size, float tilt) =>
        new UIStarShow(size, _mascotPlace - new Vector2(x, y)).At(x, y).Turned(tilt);

    private Node ChallengeBlock() => _objectDailyChallengeUI.Add(
        Kit.Panel().Sized(840, 436),
        Kit.Column(4,
            Kit.Row(16, Kit.Picture("ui/calendar", 76), _textChallengeDate.Hugging()).With(_canvasGroupChallengeDate),
            Score("ui/trophy", _textLabelBestTimeScore, _textBestTimeScore).With(_canvasGroupBestTimeScore),
            Score("ui/clock", Kit.Text("victory.time"), _textCurrentTimeScore).With(_canvasGroupCurrentTimeScore),
            Score("ui/coin", Kit.Text("victory.reward"), _textRewardAmount).With(_canvasGroupReward)).At(0, 8));

    /// <summary>
    /// The fixed widths of 360 and 240 make the names and values of the score rows line up in
    /// columns.
    /// </summary>
    private static Node Score(string icon, Label name, Label value) => Kit.Row(16,
        Kit.Picture(icon, 68), name.Sized(360, 80).Aligned(Anchor.Left), value.Sized(240, 80).Aligned(Anchor.Right));
}
