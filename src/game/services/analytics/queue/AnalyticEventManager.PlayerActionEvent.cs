/*
 * Queues the events for ad rewards with the level index, which is 0 without a gameplay manager,
 * and the mode, both read when the event is queued and not when it is sent.
 */
namespace Brimlet;

public sealed partial class AnalyticEventManager
{
    public static class PlayerActionEvent
    {
        public static void LogEventAdGoldReward() => QueueAction(AnalyticEventID.EVENT_PLAYER_ACTION_AD_GOLD_REWARD);

        public static void LogEventAdGiftbox() => QueueAction(AnalyticEventID.EVENT_PLAYER_ACTION_AD_GIFTBOX);

        private static void QueueAction(string id) =>
            Queue(id, ("level_id", ApplicationManager.LevelIndex), ("current_mode", GetCurrentMode()));
    }
}
