/*
 * Builds the popup's content: a large card for the daily mode, and below it a button to more games
 * beside a card that only shows a notice. Whatever depends on progress is kept in a field or
 * property, so that ShowPanel can update it at each showing. The play row holds both the hearts
 * and the lock, of which ShowPanel leaves one active.
 */
namespace Brimlet;

public sealed partial class UIPopupFunChallenges
{
    /// <summary>
    /// Two such cards and one spacing add up to the content width.
    /// </summary>
    private const float SmallCardWidth = (Theme.ContentWidth - Theme.Spacing) / 2;

    private readonly Label _txtTitleDailyMode = Kit.Title(size: 62, width: 700);
    private readonly Label _txtAboutDailyMode = Kit.Text(size: Theme.SmallSize, width: 700, lines: 2);
    private readonly Label _txtCountLivesDailyMode = Kit.Text();
    private readonly Picture _imgNotifUnlockHiddenMode = Kit.Picture("ui/alert", 68).At(Anchor.TopRight, -14, -12);
    private readonly Picture _imgLock = Kit.Picture("ui/lock", 116);

    /// <summary>
    /// Created at first use and then kept, because a field initializer cannot refer to another
    /// instance field. Layout and ShowPanel thus get the same box.
    /// </summary>
    private Box _playsLeft => field ??= Kit.Pill("ui/heart", _txtCountLivesDailyMode, 220);

    private UIMyButton _btnDailyMode =>
        field ??= Kit.Button("common.play", Tone.Go, ButtonDailyModeOnClick, width: 380).Named("Daily mode");

    protected override Node Layout() =>
        Kit.Dialog("map.fun", onClose: Hide,
            Kit.Card(Theme.ContentWidth, 660, Theme.TodayCard).Holding(Kit.Column(14,
                _txtTitleDailyMode,
                Kit.Area(700, 220, HiddenTile(-215, -12, 10), HiddenTile(215, -12, -10), OpenTile()),
                _txtAboutDailyMode,
                Kit.Row(_playsLeft, _imgLock, _btnDailyMode.Holding(_imgNotifUnlockHiddenMode)))),
            Kit.Row(
                Kit.Button(Poster("ui/gift", Kit.Title("more.title", 44, 320)), Tone.Sea, ButtonMoreGameOnClick, SmallCardWidth, 270)
                    .Named("More games"),
                Kit.Card(SmallCardWidth, 270).Holding(Poster("ui/clock", Kit.Text("fun.soon", 44, 320).Tinted(Theme.SoftInk)))));

    private static Node HiddenTile(float x, float y, float degrees) =>
        Kit.Picture("board/tile_back_covered", 160, 185).At(x, y).Turned(degrees);

    private static Node OpenTile() => Kit.Picture("board/tile_back", 186, 215).Holding(Kit.Picture("tiles/fox_orange_head", 146).At(0, 16));

    private static Node Poster(string art, Label caption) => Kit.Column(0, Kit.Picture(art, 140), caption);
}
