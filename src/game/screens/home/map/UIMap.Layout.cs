/*
 * Builds the map screen on its own canvas: the sea, the pager with its three chapter pages, and a
 * safe area that holds the arrows and both bars. Parts that the class changes later are kept as
 * members, while the others are made in place. The small helpers at the end give the buttons,
 * captions and badges a common shape.
 */
namespace Brimlet;

public sealed partial class UIMap
{
    private const float CaptionSize = 36;
    private const float CaptionWidth = 280;
    private const float TopButtonSize = 112;

    /// <summary>
    /// A page's number must equal its panel index in the pager, since ChapterOn compares the two.
    /// With panel 2 in the middle, page 0 gets (0 - 2 + 3) % 3 = 1 and shows the next chapter.
    /// </summary>
    private readonly Pager _pager = Kit.Pages(Enumerable.Range(0, PageCount).Select(page => new MapPage(page).Node));
    private readonly Canvas _objParentCanvas = new(CanvasOrder.Map);
    private readonly Group _canvasGroup = new();
    private readonly RectSafeArea _safeArea = new();
    private readonly Label _txtChapterName = Kit.Title(size: 92);
    private readonly Label _txtUsername = Kit.Title(size: CaptionSize, width: 220).Named("Player name");
    private readonly Label _txtCurrentStage = Kit.Title(size: 40, width: 340);
    private readonly Label _txtDailyChallenge = Caption(null);
    private readonly Picture _imgDailyChallenge = Kit.Picture("ui/calendar");
    private readonly Picture _imgDailyChallengeNotif = Badge().Named("Challenge badge");
    private readonly Picture _imgNotifUnlockHiddenMode = Badge().Named("Fun badge");

    /// <summary>
    /// Made on first use, because a field initializer can't refer to another instance member. The
    /// result is kept, so ConnectPager subscribes to the same object that Layout attaches to the
    /// pager.
    /// </summary>
    private UI_InfiniteScroll _infiniteScroll => field ??= new(_pager);

    private UIMyButton _btnDailyChallenge => field ??= SideButton(_imgDailyChallenge, 150, ButtonDailyChallengeClick, _txtDailyChallenge);

    /// <summary>
    /// Kept as a member because UpdateChapterMap hides it at the first chapter, whereas the arrow
    /// to the next chapter is made directly in Layout.
    /// </summary>
    private UIMyButton _btnPrevious => field ??= Arrow("left", -1);

    protected override Node Layout()
    {
        (_pager.MinPitch, _txtDailyChallenge.Rich, _txtUsername.Wrap) = (MapPage.Width, true, false);
        // Order sets depth: the sea lies behind the pages, and the controls lie over them. Only
        // the controls are held within the safe area; the sea and the pages stretch over the whole
        // canvas.
        return new Node().Add(_objParentCanvas.Node.With(_canvasGroup).Add(
            Kit.Box(Theme.Sea).Stretched().Solid(),
            _pager.Stretched().Node.With(_infiniteScroll),
            _safeArea.Holding(
                _btnPrevious.At(Anchor.Left, 56, 0).Named("Previous chapter"),
                Arrow("right", 1).At(Anchor.Right, -56, 0).Named("Next chapter"),
                TopBar(),
                BottomBar())));
    }

    /// <summary>
    /// Shop and rate stand 152 units apart (240 - 88). Their captions are narrowed from the usual
    /// 280 to 122, which leaves 30 between them; at full width they would overlap.
    /// </summary>
    private Node TopBar() => Kit.Layer(
        Kit.Ribbon(_txtChapterName, 750).Scaled(0.64f).At(Anchor.Top, 0, -102),
        SideButton(Kit.Picture("ui/profile"), TopButtonSize, ButtonUserInfoClick, _txtUsername.Sized(196, 54))
            .Holding(Kit.Picture("ui/pencil", 56).At(Anchor.TopRight, -4, -10))
            .At(Anchor.TopLeft, 108, -92).Named("Profile"),
        SideButton(Kit.Picture("ui/shop"), TopButtonSize, ButtonShopClick, Caption("map.shop").Sized(122, 54))
            .At(Anchor.TopRight, -240, -92).Named("Shop"),
        SideButton(Kit.Picture("ui/rate"), TopButtonSize, ButtonRateUsClick, Caption("map.rate").Sized(122, 54))
            .At(Anchor.TopRight, -88, -92).Named("Rate"));

    // The wave gives the buttons and their captions a calm ground on every land, and reaches down behind a banner.
    private Node BottomBar() => Kit.Layer(
        Kit.Picture("map/wave", 1480, 340).At(Anchor.Bottom, 0, 70),
        _btnDailyChallenge.Holding(_imgDailyChallengeNotif).At(Anchor.BottomLeft, 166, 192).Named("Daily challenge"),
        Kit.Button(Kit.Column(-12, Kit.Title("common.play", 74, 360), _txtCurrentStage).At(0, 6), Tone.Go, ButtonCloseOnClick, 420, 192)
            .At(Anchor.Bottom, 0, 150).Named("Play level"),
        SideButton(Kit.Picture("ui/puzzle"), 150, ButtonMoreGameClick, Caption("map.fun"))
            .Holding(_imgNotifUnlockHiddenMode).At(Anchor.BottomRight, -166, 192).Named("Fun challenges"));

    /// <summary>
    /// The sign of pages gives the direction. A click only turns the pager; the chapter itself
    /// changes when the pager's events reach FollowPanel.
    /// </summary>
    private UIMyButton Arrow(string glyph, int pages) =>
        Kit.Button(Kit.Picture($"glyphs/{glyph}", 70), Tone.Other, () => _pager.Turn(pages), 92, 136);

    /// <summary>
    /// The body's measures follow from size: 150 gives a body of 150 by 156, an icon of 111 and a
    /// corner radius of 45. The caption hangs by its top edge from the button's bottom edge, so its
    /// height doesn't shift where it begins.
    /// </summary>
    private static UIMyButton SideButton(Picture icon, float size, Action onClick, Label caption) =>
        Kit.Pressable(Kit.ButtonBody(Tone.Other, size, size + 6, icon.Sized(size * 0.74f, size * 0.74f), radius: size * 0.3f), onClick)
            .Holding(caption.Aligned(Anchor.Top).Pivoted(Anchor.Top).At(Anchor.Bottom, 0, 2));

    /// <summary>
    /// A null key gives a caption without a term, as the daily challenge uses. The size is only a
    /// default, which TopBar overrides with a second call to Sized.
    /// </summary>
    private static Label Caption(string? key) => Kit.Title(key, CaptionSize).Sized(CaptionWidth, 100);

    private static Picture Badge() => Kit.Picture("ui/alert", 62).At(Anchor.TopRight, -8, -8);
}
