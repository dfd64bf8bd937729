namespace Brimlet;

/// <summary>
/// The record of the player's profile. Its daily allowances renew when it is loaded, not at midnight, and only on a day
/// later than the one they were last stamped with: a clock set back renews nothing until it passes that day again.
/// </summary>
public sealed class GameStorage : UserStorage<GameStorage, GameStorageData>
{
    private const int StartLives = 5;
    private const int StartCoin = 100;
    private const int StartPowerUps = 5;
    private const int FreeContinues = 5;
    private const int FirstRatePromptLevel = 3;

    private static readonly PerRun<Action?> _onLoaded = new();

    /// <summary>Raised after the file has been read; a fresh profile does not raise it.</summary>
    public static event Action? OnLoaded
    {
        add => _onLoaded.Value += value;
        remove => _onLoaded.Value -= value;
    }

    public override string FileName => "GameStorage";

    private static double Now => DateTimeHelper.Instance.GetTotalsSecondNow();

    public override void ResetToDefaultValue()
    {
        var data = Held ??= new GameStorageData();
        data.CurrentLanguage = SOLocalization.SupportLanguage.Undefined;
        data.ChangeLives(StartLives, triggerCountDown: false);
        data.Coin = StartCoin;
        data.EffectOn = data.VibrationOn = true;
        data.SoundOn = data.IsCheckedCameraSize = data.IsRatedUs = false;
        data.CanUseHintPowerUp = data.CanUseRewindPowerUp = data.CanUseShufflePowerUp = false;
        data.HintPowerUp = data.RewindPowerUp = data.ShufflePowerUp = StartPowerUps;
        data.ContinueRemain = FreeContinues;
        data.CameraSize = 10;
        data.NextLevelShowRateUs = FirstRatePromptLevel;
        data.ShipLevel = data.CurrentShipProgression = data.CountGamePlay = 0;
        data.LastTimeBeginCountDownLive = 0;

        // A fresh profile holds today's allowances, and is stamped with today so that a start later today does not renew them.
        data.SaveDateViewVideoAds = data.SaveDateViewVideoMoreLives = data.SaveDateDailyMode = Now;
        data.CountViewVideoAdsPerDay = GameSettings.Data.LimitVideoAdsGetGold;
        data.CanViewAdsMoreLives = true;
        data.CurrentDailyModeType = SOSubStage.RandomType.HardPlus;
        data.CountPlayDailyMode = GameSettings.Data.LimitPlayDailyMode;
        data.RandomSeedValue = -1;
        data.UserInfoName = Repair.GuestName;
        data.UserInfoID = "";
    }

    public override void OnLoadDataJson(string json)
    {
        Held = Parse(json);
        Held.RepairValues();
        Held.BeginCountTimeShowInstertital = 0;
        Held.CountPlayFromLastViewInstertitial = 0;
        ProcessAdsGold();
        ProcessAdsLife();
        ProcessLivesRefill();
        ProcessDailyMode();
        _onLoaded.Value?.Invoke();
    }

    public void ProcessAdsGold()
    {
        if (IsLaterDay(Data.SaveDateViewVideoAds))
        {
            Data.CountViewVideoAdsPerDay = GameSettings.Data.LimitVideoAdsGetGold;
        }

        Data.SaveDateViewVideoAds = Math.Max(Data.SaveDateViewVideoAds, Now);
    }

    public void ProcessAdsLife()
    {
        Data.CanViewAdsMoreLives |= IsLaterDay(Data.SaveDateViewVideoMoreLives);
        Data.SaveDateViewVideoMoreLives = Math.Max(Data.SaveDateViewVideoMoreLives, Now);
    }

    public void ProcessLivesRefill() => Data.CatchUpRefill();

    public void ProcessDailyMode()
    {
        if (IsLaterDay(Data.SaveDateDailyMode))
        {
            Data.CountPlayDailyMode = GameSettings.Data.LimitPlayDailyMode;
            Data.IsWinDailyMode = Data.IsPlayHiddenModeToday = false;
            Data.SaveDateDailyMode = Now;
        }
    }

    public UserInfo GetUserInfo() => new(Data.UserInfoName, Data.UserInfoID);

    /// <summary>The names reach the file with the next save of all records.</summary>
    public void SaveUserInfo(string name, string id) => (Data.UserInfoName, Data.UserInfoID) = (name, id);

    private static bool IsLaterDay(double stamp) => DateTimeHelper.DayOf(Now) > DateTimeHelper.DayOf(stamp);
}
