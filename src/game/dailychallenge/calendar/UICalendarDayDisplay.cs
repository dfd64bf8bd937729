using static Brimlet.UICalendarDayButton;

namespace Brimlet;

/// <summary>The days of a month: which can be played, which were won and at what rank, and which is selected.</summary>
public sealed class UICalendarDayDisplay(Action<int> onDayClick) : Component
{
    private const float HeadingHeight = 52;
    private const float HeadingSize = 34;

    /// <summary>Between the weekdays' boxes, so that long names stay apart. Each stays centred over its column.</summary>
    private const float HeadingGap = HeadingSize * 0.8f;
    private const float GridHeight = 660;

    private readonly List<UICalendarDayButton> _listOfButtons =
        [.. Enumerable.Range(0, MonthGrid.MostCells).Select(index => new UICalendarDayButton(index, onDayClick))];

    private readonly DayBackground _sprDaySelect = new DayBackground(Theme.Card).Selected;
    private readonly DayBackground _sprDayDoneNormal = new(Theme.DoneCard, Sprite.Load("ui/day_won"));
    private readonly DayBackground _sprDayDoneAtOne = new(Theme.DoneCard, Sprite.Load("ui/medal_1"));
    private readonly DayBackground _sprDayDoneAtTwo = new(Theme.DoneCard, Sprite.Load("ui/medal_2"));
    private readonly List<Label> _headings = [];
    private Locale? _headingsLocale;
    private MonthGrid _grid;
    private int _lastSelectIndex;
    private List<int> _listOfUserRank = [];

    /// <param name="realDate">Any date of the month to show.</param>
    public void Init(DateTime realDate, DateTime currentDate, int selectedDay)
    {
        _grid = MonthGrid.Of(realDate);
        _listOfUserRank = ReadRanks(_grid);
        _lastSelectIndex = _grid.IndexOf(selectedDay);
        SetupDays(currentDate);
    }

    /// <summary>Null for a day that is neither won nor selected.</summary>
    public DayBackground? GetDayBackground(int index, bool selecting)
    {
        var won = _listOfUserRank[GetRealDay(index)] switch
        {
            < 0 => null,
            1 => _sprDayDoneAtOne,
            2 => _sprDayDoneAtTwo,
            _ => _sprDayDoneNormal,
        };
        return selecting ? won?.Selected ?? _sprDaySelect : won;
    }

    public void SetSelectedDay(int index)
    {
        _listOfButtons[_lastSelectIndex].SetBackground(GetDayBackground(_lastSelectIndex, selecting: false));
        _listOfButtons[index].SetBackground(GetDayBackground(index, selecting: true));
        _lastSelectIndex = index;
    }

    /// <summary>The day of the month at a grid index, counted from 0.</summary>
    public int GetRealDay(int index) => index - _grid.StartIndex;

    protected override Node Layout() => Kit.Column(0,
        Kit.Row(HeadingGap, Enum.GetValues<DayOfWeek>().Select(Heading)),
        Kit.Area(Theme.ContentWidth, GridHeight, _listOfButtons.Select(button => button.Node)));

    protected override void OnFrame()
    {
        if (!ReferenceEquals(_headingsLocale, Locales.Selected))
        {
            _headingsLocale = Locales.Selected;
            EvenHeadings();
        }
    }

    private Node Heading(DayOfWeek weekday)
    {
        var label = Kit.Text(size: HeadingSize).Sized((Theme.ContentWidth / MonthGrid.Columns) - HeadingGap, HeadingHeight);
        label.Follow(() => ShortName(weekday));
        _headings.Add(label);
        return label.Tinted(weekday == DayOfWeek.Sunday ? Theme.Stop : Theme.SoftInk);
    }

    // The weekdays share the largest size at which every name fits, so that a long one does not stand out small.
    private void EvenHeadings()
    {
        var shared = _headings.Min(label => TextLayout.Create(
            label.Text, new TextStyle(HeadingSize, 1, label.Alignment, label.Wrap, label.Rich, Locales.Selected.Code), label.Node.Size).FontSize);
        _headings.ForEach(label => label.FontSize = shared);
    }

    /// <summary>Arabic does not abbreviate its weekdays, and the whole names would run into each other.</summary>
    private static string ShortName(DayOfWeek weekday)
    {
        var names = Locales.Selected.Culture.DateTimeFormat;
        var abbreviation = names.GetAbbreviatedDayName(weekday);
        return abbreviation == names.GetDayName(weekday) ? names.GetShortestDayName(weekday) : abbreviation;
    }

    private static List<int> ReadRanks(MonthGrid month)
    {
        try
        {
            return DailyChallengeManager.Instance.GetListUserRanks(month.Year, month.Month);
        }
        catch (Exception)
        {
            Log.Error("Cannot get rank data");
            return [.. Enumerable.Repeat(DayData.NotWon, month.Days)];
        }
    }

    private void SetupDays(DateTime today)
    {
        // The rows share the height, so that a short month leaves no hole.
        var cell = new Vector2(1f / MonthGrid.Columns, 1f / _grid.Rows);
        foreach (var button in _listOfButtons)
        {
            button.Active = button.ID >= _grid.StartIndex && button.ID <= _grid.LastIndex;
            if (button.Active)
            {
                var (row, column) = Math.DivRem(button.ID, MonthGrid.Columns);
                button.Node.AnchorMin = cell * new Vector2(column, _grid.Rows - 1 - row);
                button.Node.AnchorMax = button.Node.AnchorMin + cell;
                SetupDay(button, _grid.DateAt(button.ID), today);
            }
        }
    }

    private void SetupDay(UICalendarDayButton button, DateTime date, DateTime today)
    {
        button.Named($"Day {date.Day}");
        button.SetState(date <= today ? EButtonDayState.Able : EButtonDayState.Disable);
        button.SetBackground(GetDayBackground(button.ID, selecting: button.ID == _lastSelectIndex));
        button.SetText(_listOfUserRank[date.Day - 1] < 0 ? $"{date.Day}" : "");
        button.MarkToday(date == today.Date);
    }
}
