/*
 * Reports a full tray and what may follow it: a continue, a look at the board or a restart. On
 * levels below NamedLevels, a full tray and a look at the board also leave a record for each level
 * in the preferences, from which their lifetime figures are taken. Events go straight to LogEvent
 * or through LogOutsideDailyMode, and TriplesLeft measures what remains on the board.
 */
namespace Brimlet;

// A full tray, and what the player makes of the offer that follows.
public static partial class ApplicationManager
{
    /// <summary>
    /// TriplesLeft divides by it and LogEventSeeBoard multiplies by it again, so seven tiles count
    /// as three triples and are sent as nine.
    /// </summary>
    private const int Triple = 3;

    /// <summary>The board's tiles in triples, rounded up.</summary>
    public static int TriplesLeft => ((GameplayManager.Instance.CurrentSubStage.ListAllCell.Count - 1) / Triple) + 1;

    /// <param name="count">The full trays of this attempt, this one included.</param>
    /// <param name="tileCount">The kinds of tile in the tray.</param>
    public static void LogEventOutOfMove(int count, int tileCount, SubStageDataAnalytics data)
    {
        if (GameplayManager.IsDailyMode)
        {
            return;
        }

        if (LevelIndex < NamedLevels)
        {
            var key = $"out_of_move_{LevelIndex}";
            var lifetime = Stored.GetInt(key) + 1;
            // Stored before the event is sent, so the count goes up even when LogEvent drops the
            // event.
            Stored.SetInt(key, lifetime);
            LogEvent($"level_{LevelIndex}_outOfMove", ("count", count), ("tile_count", tileCount), ("count_lifetime", lifetime));
        }

        LogEvent("full_tray",
            ("level_id", Progress.CurrentIndexStage),
            ("full_count", count),
            ("match_count", data.match3Completed),
            ("booster_hint", data.hint),
            ("booster_undo", data.rewind),
            ("booster_shuffle", data.shuffle),
            ("booster_used", data.totalPowerUpUsed),
            ("time_played", Block10SecTimeCount(data.timePlay)));
    }

    /// <param name="kind">0 free, 1 for a video, 2 for gold.</param>
    public static void LogEventContinue(int level, int kind, int tileLeft, bool seenConfirm) =>
        LogOutsideDailyMode("continue",
            ("level_id", level),
            ("result", kind),
            ("tile_left", tileLeft),
            ("current_streak", Progress.ConsecutiveWin),
            ("seen_confirm_popup", seenConfirm));

    public static void LogEventUsed5FreeContinue() =>
        LogOutsideDailyMode("used_5_free_continue", ("level_id", LevelIndex), ("lifetime_spent", LifetimeSpent));

    public static void LogEventSeeBoard(bool ableToPlayOn)
    {
        if (GameplayManager.IsDailyMode || LevelIndex >= NamedLevels)
        {
            return;
        }

        // Marked before the count below, so the current level is included: the first board ever
        // looked at reports 1, and a second look at the same level adds nothing.
        Stored.SetInt(SeenKey(LevelIndex), 1);
        LogEvent("see_board",
            ("level_id", LevelIndex),
            ("tile_left", TriplesLeft * Triple),
            ("able_to_play_on", ableToPlayOn),
            ("different_level_count", Enumerable.Range(0, NamedLevels).Count(level => Stored.GetInt(SeenKey(level)) == 1)));

        static string SeenKey(int level) => $"see_board_{level}";
    }

    /// <summary>
    /// Here tile_left is a number of triples, not of tiles. TriplesLeft reads the board before the
    /// mode is checked, so a GameplayManager with a current sub-stage must exist.
    /// </summary>
    public static void LogEventConfirmRestart(bool seenBoard, int outOfMoveCount, bool ableToPlayOn, float timeConsider) =>
        LogOutsideDailyMode("confirm_restart",
            ("level_id", LevelIndex),
            ("seen_board", seenBoard),
            ("out_of_move_count", outOfMoveCount),
            ("tile_left", TriplesLeft),
            ("able_to_play_on", ableToPlayOn),
            ("current_streak", Progress.ConsecutiveWin),
            ("time_consider", timeConsider));
}
