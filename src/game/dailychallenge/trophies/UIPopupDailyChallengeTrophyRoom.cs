/*
 * Shows one row of trophies per calendar year, from the current year back to the challenge's
 * StartYear. Each show runs Init, which adds rows that are missing, refills those in range and
 * scrolls back to the top. A tapped month arrives as a CalendarEventID.OnMonthSelect event, heard
 * only while the popup is enabled, and is passed on to the dashboard as "selectedDate".
 */
namespace Brimlet;

/// <summary>Every month's trophy, the current year first. A tap on one opens the dashboard on its month.</summary>
public sealed class UIPopupDailyChallengeTrophyRoom : UIPopupBase
{
    /// <summary>Makes the dialog as tall as the dashboard, which it covers.</summary>
    private const float ListHeight = 1462;

    private readonly List<UITrophyRoomList> _listCachedTrophyList = [];
    private readonly Node _transformTrophyListParent = Kit.Column(20);
    private readonly ScrollView _list;

    public UIPopupDailyChallengeTrophyRoom() : base(VKEnumID.popup_daily_challenge_trophy_room) =>
        _list = Kit.List(Theme.ContentWidth + 40, ListHeight, _transformTrophyListParent);

    /// <summary>
    /// Both end years count: a StartYear of 2023 gives 3 in 2025. A clock set to before StartYear
    /// gives 0 or less, which leaves every row inactive.
    /// </summary>
    public int amountOfYear => Time.LocalNow.Year - DailyChallengeManager.Instance.Data.StartYear + 1;

    public void Init()
    {
        // Rows are kept between shows, so only the shortfall is built.
        while (_listCachedTrophyList.Count < amountOfYear)
        {
            _listCachedTrophyList.Add(new UITrophyRoomList());
            _transformTrophyListParent.Add(_listCachedTrophyList[^1]);
        }

        foreach (var (index, row) in _listCachedTrophyList.Index())
        {
            // There are rows to spare after the device's date was set back.
            row.Active = index < amountOfYear;
            if (row.Active)
            {
                row.Init(Time.LocalNow.Year - index);
            }
        }

        _list.Offset = 0;
    }

    public void OnMonthSelect(DateTime selectedDate)
    {
        UIPopupManager.Instance.ShowPopup(VKEnumID.popup_daily_challenge_dashboard, ("selectedDate", selectedDate));
        Hide();
    }

    public void OnBackClick() => Hide();

    protected override Node Layout() =>
        Kit.Layer(Kit.Dialog("challenge.trophies", OnBackClick, _list).At(0, UIPopupDailyChallengeDashboard.DialogY));

    protected override void OnBeginShow() => Init();

    protected override void OnEnable()
    {
        base.OnEnable();
        this.RegisterListener(CalendarEventID.OnMonthSelect, HearMonthSelect);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        this.RemoveListener(CalendarEventID.OnMonthSelect, HearMonthSelect);
    }

    private void HearMonthSelect(object? payload)
    {
        // The payload is untyped, and anything but a DateTime is ignored.
        if (payload is DateTime month)
        {
            OnMonthSelect(month);
        }
    }
}
