namespace Brimlet;

/// <summary>Keeps the shown month and the selected day, also between openings, and feeds the calendar's three views.</summary>
public sealed class UICalendarController(Action<int> onDayClick, Action<bool> onMonthClick) : Component
{
    private const int MonthsInYear = YearData.CONST_TOTAL_MONTHS;

    private readonly UICalendarMonthDisplay _displayMonth = new(onMonthClick);
    private readonly UICalendarDayDisplay _displayDay = new(onDayClick);
    private readonly UICalendarLeaderboard _displayLeaderboard = new();
    private DateTime _currentDate;
    private DateTime _selectedDate;

    /// <summary>The shown month and the earliest one, in months from the current one.</summary>
    private int _monthOffset, _monthMaxOffset;

    /// <summary>The selected day's; null while the device's date lies before the calendar's first year.</summary>
    public ChallengeInfo? Challenge { get; private set; }

    private static DailyChallengeManager Manager => DailyChallengeManager.Instance;

    public static int MonthDifference(DateTime a, DateTime b) => Math.Abs(((b.Year - a.Year) * MonthsInYear) + b.Month - a.Month);

    /// <summary>Opens on that month; without one, on the day that was selected last.</summary>
    public void Init(DateTime selectedDateMonth = default)
    {
        _currentDate = Time.LocalNow.Date;
        _monthMaxOffset = Math.Min(0, 1 - ((_currentDate.Year - Manager.Data.StartYear) * MonthsInYear) - _currentDate.Month);
        if (selectedDateMonth != default)
        {
            SelectMonth(selectedDateMonth);
            return;
        }

        // The date may have moved either way since the last opening, and may have left the last day out of the calendar.
        var offset = -MonthDifference(_selectedDate, _currentDate);
        var keepsDay = _selectedDate != default && _selectedDate <= _currentDate && offset >= _monthMaxOffset;
        _monthOffset = keepsDay ? offset : 0;
        RefreshDateTime(keepsDay);
    }

    public void SelectMonth(DateTime date) => ShowMonth(-MonthDifference(date, _currentDate));

    public void OnMonthChange(bool next) => ShowMonth(_monthOffset + (next ? 1 : -1));

    /// <summary>Unless the selected day is kept, selects the shown month's latest day that can be played.</summary>
    public void RefreshDateTime(bool isUseLastDaySelect)
    {
        if (!isUseLastDaySelect || _selectedDate == default)
        {
            var month = MonthGrid.Of(_currentDate.AddMonths(_monthOffset));
            _selectedDate = new DateTime(month.Year, month.Month, month.LastPlayableDay(_currentDate));
        }

        GetParticipantData(_selectedDate);
        RefreshUI();
    }

    public void RefreshUI()
    {
        _displayMonth.Init(_selectedDate, _monthOffset, _monthMaxOffset, Manager.IsMonthCompleted(_selectedDate));
        _displayDay.Init(_selectedDate, _currentDate, _selectedDate.Day);
        RefreshLeaderboard();
    }

    /// <summary>A day that is seen for the first time draws its opponents now.</summary>
    public void GetParticipantData(DateTime date) => Challenge = Manager.GetChallengeInfo(date.Year, date.Month, date.Day);

    public DateTime GetSelectedDay() => _selectedDate;

    public bool IsSameCurrentDay() => _selectedDate == _currentDate;

    public bool IsUserDone() => Challenge is { UserRank: > 0 };

    protected override Node Layout() => Kit.Column(14, _displayMonth, _displayDay, _displayLeaderboard);

    protected override void OnEnable()
    {
        this.RegisterListener(CalendarEventID.OnDayChange, HearDayChange);
        this.RegisterListener(CalendarEventID.OnMonthChange, HearMonthChange);
    }

    protected override void OnDisable()
    {
        this.RemoveListener(CalendarEventID.OnDayChange, HearDayChange);
        this.RemoveListener(CalendarEventID.OnMonthChange, HearMonthChange);
    }

    private void HearDayChange(object? payload)
    {
        if (payload is int index)
        {
            _selectedDate = MonthGrid.Of(_selectedDate).DateAt(index);
            GetParticipantData(_selectedDate);
            _displayDay.SetSelectedDay(index);
            RefreshLeaderboard();
        }
    }

    private void HearMonthChange(object? next) => OnMonthChange(next is true);

    private void ShowMonth(int offset)
    {
        _monthOffset = Math.Clamp(offset, _monthMaxOffset, 0);
        RefreshDateTime(isUseLastDaySelect: false);
    }

    private void RefreshLeaderboard()
    {
        _displayLeaderboard.Active = Challenge is not null;
        if (Challenge is { ListRanking: var ranking })
        {
            _displayLeaderboard.Init(ranking, ranking.FindIndex(row => row.IsPlayer));
        }
    }
}
