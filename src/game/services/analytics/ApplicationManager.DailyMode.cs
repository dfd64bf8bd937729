/*
 * Reports the hidden mode: its first opening and first play, and each start, win and loss. The
 * figures of the attempt are static state, read at the moment of an event and reset only after it
 * is logged.
 */
using Attempt = Brimlet.HiddenModeAnalyticsData;

namespace Brimlet;

public static partial class ApplicationManager
{
    private static (string, object)[] AttemptParameters =>
    [
        ("time_played", Attempt.TimePlayed),
        ("powerup_used", Attempt.PowerUpUse),
        ("continue_count", Attempt.ContinueCount),
        ("difficulty", Attempt.Difficulty),
    ];

    public static void LogEventFirstOpenNewModes() => LogOnce("first_open_new_modes");

    public static void LogEventFirstPlayHiddenMode() => LogOnce("first_play_hidden_mode");

    public static void LogEventHiddenModeStart() =>
        LogEvent("hidden_mode_start",
            ("win_left", GameStorage.Data.CountPlayDailyMode),
            ("different_day_count", GameStorage.Data.CountDayPlayHiddenMode));

    /// <summary>Call it once the win has been taken off today's plays.</summary>
    public static void LogEventHiddenModeWin()
    {
        // CountPlayDailyMode holds the plays left. With a limit of 3 and 1 left, this is win 2,
        // logged as hidden_mode_2_win.
        var wins = GameSettings.Data.LimitPlayDailyMode - GameStorage.Data.CountPlayDailyMode;
        LogEvent("hidden_mode_win", [("map_id", Attempt.MapId), ("win_count", wins), .. AttemptParameters]);
        LogEvent($"hidden_mode_{wins}_win", ("attempt_count", Attempt.AttemptCount));
        // Must follow both events, which read these figures. A win also clears AttemptCount, while
        // a loss leaves it as it is.
        Attempt.PowerUpUse = Attempt.ContinueCount = Attempt.AttemptCount = 0;
    }

    public static void LogEventHiddenModeLose()
    {
        LogEvent("hidden_mode_lose", [("map_id", Attempt.MapId), .. AttemptParameters]);
        Attempt.PowerUpUse = Attempt.ContinueCount = 0;
    }

    private static void LogOnce(string eventName)
    {
        // LogEvent is skipped if the event was sent before. The mark is set only when LogEvent
        // returns true, so an event that failed to go out is tried again at the next call.
        var isSent = !IsSentOnce(eventName) && LogEvent(eventName,
            ("current_level", LevelIndex), ("session_count", Counters.CountSession), ("lifetime_spent", LifetimeSpent));
        if (isSent)
        {
            MarkSentOnce(eventName);
        }
    }
}
