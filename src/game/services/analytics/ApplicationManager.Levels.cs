/*
 * Reports a level's start, loss and win, and the power-ups used. Each method gathers its values as
 * pairs of name and value and hands them to LogEvent, which sends them at once or drops them.
 * Counts for the board come from the SubStageDataAnalytics passed in, while settings and progress
 * are read from storage at the moment of the call. The two builders of win parameters also serve
 * AnalyticEventManager.ProgressionEvent, so a change to them alters the queued wins too.
 */
namespace Brimlet;

// The start, the power-ups and the end of a level. The daily mode has events of its own and sends none of these.
public static partial class ApplicationManager
{
    /// <summary>The first levels also have events named after them. Starts and losses go one level further.</summary>
    internal const int NamedLevels = 50;

    /// <summary>
    /// Compared for equality with the counter just raised, so the tenth use sends powerup_used_10
    /// and the eleventh sends nothing.
    /// </summary>
    private static ReadOnlySpan<int> PowerUpMilestones => [5, 10, 20, 50, 100];

    private static (string, object) VibrationSetting => ("vibration_setting", OnOff(GameStorage.Data.VibrationOn));

    private static (string, object) SoundSetting => ("sound_setting", OnOff(GameStorage.Data.SoundOn));

    /// <summary>Call it before the level is marked as played.</summary>
    public static void LogEventLevelStart(int level)
    {
        if (GameplayManager.IsDailyMode || DailyChallengeManager.Instance.IsDailyChallenge)
        {
            return;
        }

        // Gives 2 for a level below the saved progress, 1 for the level reached or a later one if
        // it has been played, and 0 for a first try. A level already marked as played would turn
        // that 0 into a 1.
        var replay = level < Progress.CurrentIndexStage ? 2 : Progress.ListStage[level].IsPlayed ? 1 : 0;
        LogEvent("level_start", ("level_id", level), ("replay", replay));
        if (level <= NamedLevels)
        {
            LogEvent($"level_{level}_start",
                ("replay", replay), ("session_count", Counters.CountSession), ("lifetime_spent", LifetimeSpent));
        }
    }

    public static void LogEventLevelLose(int level, SubStageDataAnalytics data)
    {
        if (GameplayManager.IsDailyMode)
        {
            return;
        }

        LogEvent("level_lose", [("level_id", level), TimePlayed(data), VibrationSetting, SoundSetting, .. PowerUps(data)]);
        if (level <= NamedLevels)
        {
            LogEvent($"level_{level}_lose",
            [
                ("match_completed", data.match3Completed),
                TimePlayed(data),
                .. PowerUps(data),
                ("continued", data.loseContinue),
                ("lifetime_spent", LifetimeSpent),
            ]);
        }
    }

    /// <summary>A win, sent at once and without the connectivity probe.</summary>
    public static void LogEventLevelWin(int level, SubStageDataAnalytics data)
    {
        LogEvent(AnalyticEventID.EVENT_PROGRESSION_LEVEL_WIN, WinParameters(level, data));
        if (level < NamedLevels)
        {
            LogEvent($"level_{level}_win", NamedWinParameters(level, data));
        }
    }

    /// <summary>Counts a use that succeeded.</summary>
    public static void LogEventUsePowerUp()
    {
        if (!GameplayManager.IsDailyMode)
        {
            CountTowardsMilestone(ref Counters.CountPowerUp, "powerup_used", PowerUpMilestones);
        }
    }

    /// <summary>Reports an attempt, whatever its status.</summary>
    public static void LogEventUsePowerUp(SOPricePowerUp.PowerUp kind, int level, int status) =>
        LogOutsideDailyMode("powerup_chose", ("level_id", level), ("powerup_type", kind));

    /// <summary>
    /// Eight pairs. The queued win adds the connectivity result as a ninth, which leaves room for
    /// one more under the queue's limit of ten.
    /// </summary>
    internal static (string, object)[] WinParameters(int level, SubStageDataAnalytics data) =>
    [
        ("level_id", level),
        TimePlayed(data),
        VibrationSetting,
        SoundSetting,
        ("device_volume", OnOff(GameStorage.Data.SoundOn)),
        .. PowerUps(data),
    ];

    internal static (string, object)[] NamedWinParameters(int level, SubStageDataAnalytics data) =>
    [
        ("level_id", level),
        TimePlayed(data),
        .. PowerUps(data),
        ("continued", data.loseContinue),
        ("lifetime_spent", LifetimeSpent),
        ("combo_star", data.totalStar),
    ];

    private static string OnOff(bool isOn) => isOn ? "on" : "off";

    /// <summary>
    /// An exact multiple of five moves up as well: 12 seconds give 15, and 15 give 20.
    /// </summary>
    private static (string, object) TimePlayed(SubStageDataAnalytics data) => ("time_played", Block5SecTimeCount(data.timePlay));

    private static (string, object)[] PowerUps(SubStageDataAnalytics data) =>
        [("powerup_hint", data.hint), ("powerup_rewind", data.rewind), ("powerup_shuffle", data.shuffle)];

    /// <summary>
    /// The arguments are worked out before the mode is checked, so whatever they read has to exist
    /// in the daily mode too.
    /// </summary>
    private static void LogOutsideDailyMode(string eventName, params (string, object)[] parameters)
    {
        if (!GameplayManager.IsDailyMode)
        {
            LogEvent(eventName, parameters);
        }
    }
}
