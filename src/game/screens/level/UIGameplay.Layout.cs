/*
 * Lays out the level's interface on one canvas and creates the parts that the rest of the class
 * drives. The stage title, the power-up buttons and the panels hang directly on the canvas, while
 * the settings button, gift box, coins, star bar and challenge clock share a layer that fades as
 * one. Both the normal and the challenge widgets are always built, and ToggleDailyChallengeUI
 * decides which are active.
 */
namespace Brimlet;

public sealed partial class UIGameplay
{
    /// <summary>
    /// The two rows hold alternatives in the same spots: stage title or challenge date in the
    /// first, star bar or challenge clock in the second. Moving one of a pair means moving the
    /// other.
    /// </summary>
    private const float FirstRow = -100;
    private const float SecondRow = -222;

    /// <summary>Under the tray and clear of a banner, so that the buttons need not jump when one arrives.</summary>
    private const float ButtonRow = RectSafeArea.BannerHeight + 88;

    private readonly Canvas _canvas = new(CanvasOrder.Level);
    /// <summary>
    /// Belongs to the inner layer only, so its alpha leaves the stage title and the power-up
    /// buttons alone; those have their own ways in and out.
    /// </summary>
    private readonly Group _stageIndicator = new();
    private readonly UIStageText _stageTextPanel = new(FadeSeconds);
    private readonly UIStageSlider _subStageSlider = new();
    private readonly UIGiftBox _giftBox = new();
    private readonly Label _txtCoinShop = Kit.Text(size: 50);
    /// <summary>
    /// Also marks the spot that CoinPosition reports.
    /// </summary>
    private readonly Picture _coinIcon = Kit.Picture("ui/coin", 102);
    private readonly Label _textDailyChallengeStageTitle = Kit.Title(width: 370);
    private readonly Label _textDailyChallengeTimer = Kit.Text(size: 60);
    private readonly UIBGDimmer _dimPanel = new();
    private readonly UIPopupSettings _settingPanel = new();
    private readonly UIVictory _victoryPanel = new();

    public UIProgressBar ProgressBar { get; } = new();

    public UIButtonGroup PowerUpButtons { get; } = new();

    // A lesson brings a canvas of its own, which goes beside this one.
    protected override Node Layout() => new Node().Add(new Node().With(_canvas).Add(
        _stageTextPanel.At(Anchor.Top, 0, FirstRow),
        Kit.Layer(
            Kit.IconButton("settings", Tone.Other, ShowSettingScreen, 116).At(Anchor.TopLeft, 96, FirstRow),
            _giftBox.At(Anchor.TopLeft, 96, SecondRow - 12),
            CoinCounter().At(Anchor.TopRight, -158, FirstRow),
            ProgressBar.At(Anchor.Top, 0, SecondRow),
            _subStageSlider.At(Anchor.TopRight, -124, SecondRow).Hidden(),
            _textDailyChallengeStageTitle.At(Anchor.Top, 0, FirstRow),
            Kit.Pill("ui/clock", _textDailyChallengeTimer, 330, 92).At(Anchor.Top, 0, SecondRow).Node.With(_countdown))
            .With(_stageIndicator),
        Kit.Area(0, 0, PowerUpButtons).At(Anchor.Bottom, 0, ButtonRow),
        _victoryPanel,
        _dimPanel,
        _settingPanel));

    // Bare text would be lost among the tiles.
    private static Group Toast() =>
        Kit.Inked(Theme.Cream, 48).Sized(900, 170).Holding(Kit.Text("level.noVideo", lines: 2)).Node.Grouped();

    /// <summary>
    /// The pressable area, 270 by 116, is larger than the 250 by 80 box drawn inside it, so a touch
    /// just beside the box still opens the shop.
    /// </summary>
    private UIMyButton CoinCounter() => Kit.Pressable(
        Kit.Area(270, 116, Kit.Inked(Theme.Cream).Sized(250, 80).Holding(
            _txtCoinShop.Stretched(80, 4, 20, 4),
            _coinIcon.At(Anchor.Left, 26, 0).Holding(
                Kit.Inked(Theme.Go).Sized(50, 50).At(Anchor.BottomRight, -14, 14).Holding(Kit.Picture("glyphs/plus", 34))))).Named("Shop"),
        ButtonShopOnClick);
}
