/*
 * Holds fixed event names for the queueing code in AnalyticEventManager; level_win is also sent
 * directly by ApplicationManager. Names that contain a level number are not here, because
 * ProgressionEvent puts them together itself.
 */
namespace Brimlet;

/// <summary>The names of the queued events.</summary>
public static class AnalyticEventID
{
    public const string EVENT_PROGRESSION_LEVEL_WIN = "level_win";
    public const string EVENT_PROGRESSION_AD_OPPORTUNITY = "ads_opportunity";
    public const string EVENT_PROGRESSION_AD_OPPORTUNITY_FAILED = "ads_opportunity_failed";
    public const string EVENT_PLAYER_ACTION_AD_GOLD_REWARD = "ad_gold_reward";
    public const string EVENT_PLAYER_ACTION_AD_GIFTBOX = "ad_gift_box";
    /// <summary>
    /// Has the same text as the preference key that marks it as sent, but is a separate constant:
    /// changing one leaves the other as it is.
    /// </summary>
    public const string EVENT_DAILY_CHALLENGE_FIRST_OPEN = "daily_challenge_first_open";
    public const string EVENT_DAILY_CHALLENGE_FIRST_START = "daily_challenge_first_start";
    public const string EVENT_DAILY_CHALLENGE_START = "daily_challenge_start";
    public const string EVENT_DAILY_CHALLENGE_WIN = "daily_challenge_win";
    public const string EVENT_DAILY_CHALLENGE_LOSE_MOVE = "daily_challenge_lose_move";
    public const string EVENT_DAILY_CHALLENGE_LOSE_TIME = "daily_challenge_lose_time";
    public const string EVENT_DAILY_CHALLENGE_QUIT = "daily_challenge_quit";
    public const string EVENT_DAILY_CHALLENGE_TROPHY_FIRST_COMPLETED = "trophy_first_completed";
    public const string EVENT_DAILY_CHALLENGE_TROPHY_COMPLETED = "trophy_completed";
}
