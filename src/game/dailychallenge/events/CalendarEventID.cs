namespace Brimlet;

/// <summary>What the daily challenge's screens tell each other.</summary>
public enum CalendarEventID
{
    None = 0,

    /// <summary>Carries the grid index of the day that was tapped.</summary>
    OnDayChange = 1,

    /// <summary>Carries true for the next month and false for the one before.</summary>
    OnMonthChange = 2,

    /// <summary>Carries the first day of the month that was chosen in the trophy room.</summary>
    OnMonthSelect = 3,
}
