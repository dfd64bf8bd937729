/*
 * Shows one participant as a painted card with badge, rank, name and time. The owner picks badge
 * and colour at construction, then pushes values through the setters, which write straight to the
 * parts that Layout places.
 */
namespace Brimlet;

/// <summary>One row of the leaderboard: a badge, a name and a time.</summary>
public sealed class UICalendarLeaderboardUserInfo(string badge, Color card) : Component
{
    private const float Height = 78;
    private const int Podium = 3;

    private readonly Picture _imgRankBackground = Kit.Picture(badge, 68);
    private readonly Label _txtRank = Kit.Text(size: 42, width: 50);
    private readonly Label _txtName = Kit.Text(size: 42).Aligned(Anchor.Left);
    private readonly Label _txtTime = Kit.Text(size: 42, width: 190);

    /// <summary>As in "01:05.05".</summary>
    public static string FormatTime(float seconds) => UIVictory.GetTimeFormatToMiliSeconds(seconds, UIVictory.CONST_TIME_FORMAT);

    public void SetName(string name) => _txtName.Text = name;

    /// <summary>
    /// Zero counts as no time, like a negative such as DayData.NoTime, and gives a centred dash.
    /// </summary>
    public void SetTime(float seconds) =>
        (_txtTime.Text, _txtTime.Alignment) = seconds > 0 ? (FormatTime(seconds), Anchor.Right) : ("-", Anchor.Centre);

    /// <summary>
    /// Hides the badge only for a last user ranked below the podium: rank 4 with isLastUser true
    /// shows "4" alone, while rank 0 shows "-" and keeps its badge.
    /// </summary>
    public void SetRank(int rank, bool isLastUser)
    {
        _txtRank.Text = rank > 0 ? $"{rank}" : "-";
        SetRankBackground(!isLastUser || rank <= Podium);
    }

    public void SetRankBackground(bool isShown) => _imgRankBackground.Active = isShown;

    protected override Node Layout()
    {
        _txtName.Wrap = _txtTime.Wrap = false;
        return Kit.Box(default, radius: 26).Painted(card).Sized(Theme.ContentWidth - 8, Height).Holding(
            _txtRank.At(Anchor.Left, 42, 0),
            _imgRankBackground.At(Anchor.Left, 104, 0),
            _txtName.Stretched(156, 4, 230, 4),
            _txtTime.At(Anchor.Right, -122, 0));
    }
}
