namespace Brimlet;

/// <summary>Ties a node to a calendar, and no more: the dashboard answers the day buttons itself.</summary>
public sealed class CalendarButtonEvents(UICalendarController calendar) : Component
{
    public UICalendarController _calendarController => calendar;
}
