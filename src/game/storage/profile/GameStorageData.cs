using System.Diagnostics.CodeAnalysis;

namespace Brimlet;

/// <summary>The player's profile. The public fields, in this order, are the file; times are clock seconds.</summary>
public sealed partial class GameStorageData
{
    // The gift box waits far less than this; a later time comes from a clock that has since been set back.
    private const double LongestGiftWait = 600;

    public SOLocalization.SupportLanguage CurrentLanguage;

    /// <summary>Change it through <see cref="ChangeLives"/>.</summary>
    public int Lives;

    /// <summary>Change it through <see cref="ChangeCoin"/>.</summary>
    public int Coin;
    public int SavedPetCount;

    /// <summary>The music switch; <see cref="EffectOn"/> is the one for sound effects.</summary>
    public bool SoundOn;
    public bool EffectOn;
    public bool VibrationOn;
    public bool IsCheckedCameraSize;

    /// <summary>The start of the running refill period, or 0 for none.</summary>
    public double LastTimeBeginCountDownLive;
    public bool CanUseHintPowerUp;
    public bool CanUseRewindPowerUp;
    public bool CanUseShufflePowerUp;
    public int HintPowerUp;
    public int RewindPowerUp;
    public int ShufflePowerUp;

    /// <summary>Free continues left.</summary>
    public int ContinueRemain;
    public float CameraSize;
    public bool IsRatedUs;
    public int NextLevelShowRateUs;
    public int ShipLevel;
    public int CurrentShipProgression;
    public double BeginCountTimeShowInstertital;

    /// <summary>Levels started.</summary>
    public int CountGamePlay;

    /// <summary>Videos for gold left today.</summary>
    public int CountViewVideoAdsPerDay;
    public double SaveDateViewVideoAds;
    public int CountPlayFromLastViewInstertitial;
    public SOSubStage.RandomType CurrentDailyModeType;

    /// <summary>Give-ups that count toward an easier daily mode.</summary>
    public int CountContinuousLose;

    /// <summary>Daily-mode wins left today.</summary>
    public int CountPlayDailyMode;
    public double SaveDateDailyMode;
    public bool IsWinDailyMode;

    /// <summary>The daily mode was entered today.</summary>
    public bool IsPlayHiddenModeToday;
    public int CountDayPlayHiddenMode;
    public double SaveDateViewVideoMoreLives;
    public bool CanViewAdsMoreLives;

    /// <summary>Seeds the choice of stages past the authored list; negative until drawn.</summary>
    public int RandomSeedValue;
    public bool PassTutorialLevel1;
    public double TimeCanViewGiftBox;

    [AllowNull]
    public string UserInfoName = "";

    [AllowNull]
    public string UserInfoID = "";

    /// <summary>Adds gold, or spends it when negative. Spending more than there is changes nothing and gives false.</summary>
    public bool ChangeCoin(int amount)
    {
        var total = (long)Coin + amount;
        if (total < 0)
        {
            return false;
        }

        Coin = int.CreateSaturating(total);
        VKEvent.Instance.FireEvent(VKEventsID.on_change_coin);
        return true;
    }

    internal void RepairGiftWait()
    {
        if (TimeCanViewGiftBox > DateTimeHelper.Instance.GetTotalsSecondNow() + LongestGiftWait)
        {
            TimeCanViewGiftBox = 0;
        }
    }

    internal void RepairValues()
    {
        if (!Enum.IsDefined(CurrentLanguage))
        {
            CurrentLanguage = SOLocalization.SupportLanguage.Undefined;
        }

        if (CurrentDailyModeType is < SOSubStage.RandomType.Easy or > SOSubStage.RandomType.Extreme)
        {
            CurrentDailyModeType = SOSubStage.RandomType.HardPlus;
        }

        RepairGiftWait();
        Repair.Count(ref Lives, GameSettings.Data.MaxLives);
        Repair.Count(ref Coin);
        Repair.Count(ref HintPowerUp);
        Repair.Count(ref RewindPowerUp);
        Repair.Count(ref ShufflePowerUp);
        Repair.Count(ref ContinueRemain);
        Repair.Count(ref CountGamePlay);
        Repair.Count(ref CountViewVideoAdsPerDay, GameSettings.Data.LimitVideoAdsGetGold);
        Repair.Count(ref CountContinuousLose);
        Repair.Count(ref CountPlayDailyMode, GameSettings.Data.LimitPlayDailyMode);
        Repair.Count(ref CountDayPlayHiddenMode);
        Repair.Past(ref LastTimeBeginCountDownLive);
        RandomSeedValue = Math.Clamp(RandomSeedValue, -1, Repair.LargestCount);
        UserInfoName = Repair.Name(UserInfoName);
        UserInfoID ??= "";
    }
}
