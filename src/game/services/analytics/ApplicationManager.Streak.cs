/*
 * Reports a win streak that grows, reaches a gift or breaks. TimesReached decides which streaks
 * have extra events, giving a saved count for 3 and 6 and null for the rest, and
 * LogOutsideDailyMode holds the events back in the daily mode.
 */
namespace Brimlet;

public static partial class ApplicationManager
{
    public static void LogEventIncreaseWinStreak(bool isReplay) =>
        LogOutsideDailyMode("increase_win_streak", ("level_id", LevelIndex), ("replay_old_level", isReplay));

    /// <summary>Only a streak that pays a gift is reported.</summary>
    public static void LogEventReachWinStreak(int streak, bool isReplay)
    {
        if (TimesReached(streak) is { } times)
        {
            LogOutsideDailyMode($"reach_win_streak_{streak}",
                ("level_id", LevelIndex),
                ("replay_old_level", isReplay),
                ($"win_{streak}_count", times),
                ("session_count", Counters.CountSession),
                ("lifetime_spent", LifetimeSpent));
        }
    }

    /// <summary>A streak that ends one win short of a gift gets a second event.</summary>
    public static void LogEventLoseWinStreak(int streak, int continueCount)
    {
        LogOutsideDailyMode("lose_win_streak", ("current_streak", streak), ("continue_count", continueCount));
        // A streak of 2 looks up 3 and sends lose_win_streak_2 with reached_3_before. A saved
        // count of 0 is not null, so the event still goes out, with False as its value.
        if (TimesReached(streak + 1) is { } times)
        {
            LogOutsideDailyMode($"lose_win_streak_{streak}",
                ("continue_count", continueCount), ($"reached_{streak + 1}_before", times > 0));
        }
    }

    private static int? TimesReached(int streak) => streak switch
    {
        3 => Progress.CountWinStreak3,
        6 => Progress.CountWinStreak6,
        _ => null,
    };
}
