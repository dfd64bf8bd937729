namespace Brimlet;

/// <summary>The head of the calendar: the month's name and trophy, between the arrows to its neighbours.</summary>
/// <param name="onArrow">Is told whether it was the arrow to the next month.</param>
public sealed class UICalendarMonthDisplay(Action<bool> onArrow) : Component
{
    private const float Height = 300;
    private const float ArrowSize = 108;

    private readonly Picture _imgTrophy = Kit.Picture(size: 200).Named("Month trophy");
    private readonly Node _rays = Kit.Flare(560);
    private readonly Label _txtDate = Kit.Title(size: 54, width: 620);
    private readonly Node _objLeftButton = Kit.IconButton("left", Tone.Other, () => onArrow(false), ArrowSize).Named("Previous month");
    private readonly Node _objRightButton = Kit.IconButton("right", Tone.Other, () => onArrow(true), ArrowSize).Named("Next month");

    /// <param name="offset">In months from the current one, so never above 0.</param>
    /// <param name="maxOffset">That of the earliest month.</param>
    public void Init(DateTime selectedDay, int offset, int maxOffset, bool isDone)
    {
        var manager = DailyChallengeManager.Instance;
        _txtDate.Follow(() => MonthNames.WithYear(selectedDay));
        _objRightButton.Active = offset < 0;
        _objLeftButton.Active = offset > maxOffset;
        _imgTrophy.Sprite = manager.GetTrophySprite(selectedDay.Month);
        _imgTrophy.Greyscale = (isDone ? manager.GetActiveTrophyMaterial() : manager.GetInActiveTrophyMaterial()).Greyscale;
        _rays.Active = isDone;
    }

    protected override Node Layout() => Kit.Area(Theme.ContentWidth, Height,
        Kit.Picture("ui/calendar_head", Theme.ContentWidth, Height),
        Kit.Layer(_rays.At(0, 50)).Stretched(30, 8, 30, 8).With(new Mask()),
        _imgTrophy.At(0, 30),
        _txtDate.At(0, -105),
        _objLeftButton.At(Anchor.Left, 84, 0),
        _objRightButton.At(Anchor.Right, -84, 0));
}
