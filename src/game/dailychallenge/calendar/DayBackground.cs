namespace Brimlet;

/// <summary>The look of a day in the calendar: its card, and the stamp of a win.</summary>
public sealed record DayBackground(Color Card, Sprite? Stamp = null, bool IsSelected = false)
{
    public DayBackground Selected => this with { Card = Theme.TodayCard, IsSelected = true };
}
