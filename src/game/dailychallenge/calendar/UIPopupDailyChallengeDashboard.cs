using Brimlet.Platform;

namespace Brimlet;

/// <summary>The home of the daily challenge. Today's board is free until it is won; any other play costs a video.</summary>
public sealed class UIPopupDailyChallengeDashboard : UIPopupBase
{
    /// <summary>The preference that takes the "new" badge off the map's button.</summary>
    public const string SeenPreference = "isWatchDailyChallenge";

    /// <summary>The dialog is nearly as tall as the screen, so it sits low to leave its ribbon room.</summary>
    public const float DialogY = -28;

    private readonly UICalendarController _calendarController;
    private readonly Picture _objVideoIcon = Kit.Picture("ui/video", 84).Named("Costs a video");
    private readonly UIMyButton _btnPlay;
    private DateTime _selectedDateMonth;

    public UIPopupDailyChallengeDashboard() : base(VKEnumID.popup_daily_challenge_dashboard)
    {
        _calendarController = new UICalendarController(OnChangeDayClick, OnChangeMonthClick);
        var textPlay = Kit.Title("common.play", Theme.ButtonTextSize, width: 380).Hugging();
        _btnPlay = Kit.Button(Kit.Row(18, _objVideoIcon, textPlay), Tone.Go, OnPlayClick, width: 600).Named("Play challenge");
    }

    public bool isNeedToWatchAd => !_calendarController.IsSameCurrentDay() || _calendarController.IsUserDone();

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        _selectedDateMonth = data.Get("selectedDate", default(DateTime));
        base.ShowPanel(time, data, type);
    }

    public void Init()
    {
        _calendarController.Init(_selectedDateMonth);
        SetDisplayButtonPlay(isNeedToWatchAd);
    }

    public void SetDisplayButtonPlay(bool isWatchAd)
    {
        _objVideoIcon.Active = isWatchAd;
        _btnPlay.myButton.Interactable = _calendarController.Challenge is not null;
    }

    public void OnBackClick() => Hide();

    public void OnOpenTrophyRoomClick() => UIPopupManager.Instance.ShowPopup(VKEnumID.popup_daily_challenge_trophy_room);

    public void OnChangeDayClick(int index)
    {
        this.PostEvent(CalendarEventID.OnDayChange, index);
        SetDisplayButtonPlay(isNeedToWatchAd);
    }

    public void OnChangeMonthClick(bool isNext)
    {
        this.PostEvent(CalendarEventID.OnMonthChange, isNext);
        SetDisplayButtonPlay(isNeedToWatchAd);
    }

    public void OnPlayClick()
    {
        if (isNeedToWatchAd)
        {
            VKAdsHelper.Instance.OnRewardedVideoRewarded += EnterGameplay;
            VKAdsHelper.Instance.ShowRewarded();
        }
        else
        {
            EnterGameplay();
        }
    }

    /// <summary>Starts the selected day, unless the dashboard was closed while a video's reward was on its way.</summary>
    public void EnterGameplay()
    {
        VKAdsHelper.Instance.OnRewardedVideoRewarded -= EnterGameplay;
        if (IsShow)
        {
            DailyChallengeManager.Instance.SelectedChallenge = _calendarController.Challenge;
            UIMap.Instance.HideMap(() => GameManager.Instance.StartRoutine(GameManager.Instance.StartTheGameCoroutine()));
            Hide();

            // A reward comes a moment after its video, which is time enough to open the trophy room.
            UIPopupManager.Instance.HidePopup(VKEnumID.popup_daily_challenge_trophy_room);
        }
    }

    protected override Node Layout() => Kit.Layer(
        Kit.Dialog("challenge.title", OnBackClick,
            _calendarController,
            Kit.Row(Kit.IconButton("trophy", Tone.Sea, OnOpenTrophyRoomClick, 134).Named("Trophy room"), _btnPlay)).At(0, DialogY));

    protected override void OnBeginShow()
    {
        World.Current.Get<Preferences>().SetInt(SeenPreference, 1);
        Init();
        AnalyticEventManager.DailyChallengeEvent.LogEventFirstOpen();
    }

    // An animated hide never gets here, which leaves the selection for the level that is starting.
    protected override void OnEndHide() => DailyChallengeManager.Instance.SelectedChallenge = null;
}
