/*
 * Queues the daily challenge's events, from the first opening through start, win, loss or quit to
 * the trophy. One-time events go through QueueOnce, which skips them once their preference is
 * marked. The win goes through QueueWithConnectivity, which adds the connection state, and the
 * others go through Queue. Attempt supplies the six values that a win, a loss and a quit share.
 * IsNewBest has to be set before the win is reported, since it is read there.
 */
using Brimlet.Platform;
using static Brimlet.AnalyticEventID;
using SubStageDataAnalytics = Brimlet.ApplicationManager.SubStageDataAnalytics;

namespace Brimlet;

public sealed partial class AnalyticEventManager
{
    /// <summary>A challenge is known by its day's template, 1 to 31, and a player by the story level they have reached.</summary>
    public static class DailyChallengeEvent
    {
        /// <summary>
        /// These keys live in the preferences, so a changed key makes an install that has already
        /// sent the event send it again.
        /// </summary>
        public const string CONST_KEY_FIRST_OPEN_EVENT = "daily_challenge_first_open";
        public const string CONST_KEY_FIRST_START_EVENT = "daily_challenge_first_start";
        public const string CONST_KEY_FIRST_COMPLETED_TROPHY_EVENT = "daily_challenge_first_completed_trophy";

        private const int LastReportedRank = 3;

        private static readonly PerRun<bool> _isNewBest = new();
        private static readonly PerRun<ELoseType> _currentLoseType = new(() => ELoseType.None);

        public static ref bool IsNewBest => ref _isNewBest.Value;

        /// <summary>The loss whose offer of a continue is still unanswered.</summary>
        public static ref ELoseType CurrentLoseType => ref _currentLoseType.Value;

        private static DailyChallengeManager Challenges => DailyChallengeManager.Instance;

        /// <summary>
        /// The start and win events read it, and they throw without a selected challenge even when
        /// there is no dispatcher, because their arguments are built first.
        /// </summary>
        private static ChallengeInfo Challenge =>
            Challenges.SelectedChallenge ?? throw new InvalidOperationException("No challenge is selected.");

        private static (string, object) LevelReached => ("level_id", StageSaveStorage.Data.CurrentIndexStage);

        private static (string, object) LifetimeSpent => ("lifetime_spent", ApplicationManager.LifetimeSpent);

        public static void LogEventFirstOpen() =>
            QueueOnce(CONST_KEY_FIRST_OPEN_EVENT, EVENT_DAILY_CHALLENGE_FIRST_OPEN, LevelReached, LifetimeSpent);

        public static void LogEventStart(VKSubStageID board)
        {
            var playType = ("play_type", Challenge.DateTimeYMD.Date == Time.LocalNow.Date ? "today" : "history");
            QueueOnce(CONST_KEY_FIRST_START_EVENT, EVENT_DAILY_CHALLENGE_FIRST_START, LevelReached, playType);
            // The rank is held between -1 and 3: 57 is sent as 3, while 0 and -1 stay as they are.
            Queue(EVENT_DAILY_CHALLENGE_START,
                LevelReached,
                ("challenge_id", (int)board),
                playType,
                ("play_count", Challenge.UserPlayCount),
                ("rank", Math.Clamp(Challenge.UserRank, -1, LastReportedRank)));
        }

        /// <summary>
        /// Six shared values, three of its own and the connectivity result make ten, the limit both
        /// helpers apply. An eleventh would cost the first service the last value and the second
        /// the whole event. Ranks 1 to 3 are sent as they are, and anything else, 0 included, as 3.
        /// </summary>
        public static void LogEventWin(VKSubStageID board, SubStageDataAnalytics data) =>
            QueueWithConnectivity(EVENT_DAILY_CHALLENGE_WIN,
            [
                .. Attempt(board, data),
                ("time_completed", Block10SecTimeCount(GameplayManager.Instance.uIGameplayController.GetDailyChallengeTimeScore())),
                ("new_best", IsNewBest ? "Yes" : "No"),
                ("rank", Challenge.UserRank is >= 1 and <= LastReportedRank ? Challenge.UserRank : LastReportedRank),
            ]);

        public static void LogEventLoseMove(VKSubStageID board, SubStageDataAnalytics data) =>
            QueueUnfinished(EVENT_DAILY_CHALLENGE_LOSE_MOVE, board, data);

        public static void LogEventLoseTime(VKSubStageID board, SubStageDataAnalytics data) =>
            QueueUnfinished(EVENT_DAILY_CHALLENGE_LOSE_TIME, board, data);

        public static void LogEventQuit(VKSubStageID board, SubStageDataAnalytics data) =>
            QueueUnfinished(EVENT_DAILY_CHALLENGE_QUIT, board, data);

        /// <summary>Call it before the time of this trophy is stored.</summary>
        public static void LogEventCompleteTrophy()
        {
            var playTime = CountAdjustStorage.Data.CountTimeOpenApp;
            // The first trophy sends only this event, with the whole play time, and returns.
            // QueueOnce answers true whenever the mark is unset, even without a dispatcher.
            if (QueueOnce(CONST_KEY_FIRST_COMPLETED_TROPHY_EVENT, EVENT_DAILY_CHALLENGE_TROPHY_FIRST_COMPLETED,
                LevelReached, LifetimeSpent, ("time_spent", GetFormattedTimeSpent(playTime))))
            {
                return;
            }

            // Reports the play time since the last trophy: with 9000 seconds played and the last
            // trophy at 3600, the 5400 between them are sent as 2h. Had the new time been stored
            // first, the difference would be 0.
            Queue(EVENT_DAILY_CHALLENGE_TROPHY_COMPLETED,
                ("trophy_count", Challenges.GetCountCompletedTrophies()),
                ("time_spent", GetFormattedTimeSpent(playTime - Challenges.CountTimeGetLastTrophy)));
        }

        /// <summary>Lets the first-open and first-start events be sent again.</summary>
        public static void ClearPlayerPrefs()
        {
            var stored = World.Current.Get<Preferences>();
            // IsSentOnce takes 0 as not sent. The trophy's mark is left alone.
            stored.SetInt(CONST_KEY_FIRST_OPEN_EVENT, 0);
            stored.SetInt(CONST_KEY_FIRST_START_EVENT, 0);
        }

        private static void QueueUnfinished(string id, VKSubStageID board, SubStageDataAnalytics data) =>
            Queue(id, [.. Attempt(board, data), ("current_gold", GameStorage.Data.Coin)]);

        private static (string, object)[] Attempt(VKSubStageID board, SubStageDataAnalytics data) =>
        [
            ("challenge_id", (int)board),
            ("powerup_rewind", data.rewind),
            ("powerup_hint", data.hint),
            ("powerup_shuffle", data.shuffle),
            ("out_of_move", GameplayManager.Instance.CountOutOfMove),
            ("out_of_time", GameplayManager.Instance.CountOutOfTime),
        ];
    }
}
