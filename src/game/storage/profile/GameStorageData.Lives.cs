/*
 * Counts the player's lives and refills them one period at a time. ChangeLives adjusts the count,
 * may stamp the start of a period and leaves the wait to DateTimeHelper, which is given OnRefilled
 * to call at its end; that adds a life and, while more are missing, starts the next period.
 * CatchUpRefill does the same sum in one go for time that has already passed.
 */
namespace Brimlet;

public sealed partial class GameStorageData
{
    private int _oldLives;
    private bool _isCountingTime;

    private static int MaxLives => GameSettings.Data.MaxLives;

    private static int RefillPeriod => GameSettings.Data.SecondRefillLife;

    private static double Now => DateTimeHelper.Instance.GetTotalsSecondNow();

    /// <summary>Adds or takes lives, and if asked starts the refill. Taking more than there are leaves 0 and gives false.</summary>
    public bool ChangeLives(int amount, bool triggerCountDown)
    {
        Lives += amount;
        if (!triggerCountDown)
        {
            // Equal values make the check below fail, so this call cannot start a refill.
            _oldLives = Lives;
        }
        else if (!_isCountingTime && LastTimeBeginCountDownLive == 0)
        {
            LastTimeBeginCountDownLive = Now;
        }

        if (Lives < MaxLives && Lives != _oldLives && !_isCountingTime && LastTimeBeginCountDownLive != 0)
        {
            StartRefill();
        }

        _oldLives = Lives;
        if (Lives < 0)
        {
            Lives = 0;
            return false;
        }

        Lives = Math.Min(Lives, MaxLives);
        VKEvent.Instance.FireEvent(VKEventsID.on_change_life);
        return true;
    }

    /// <summary>Gives a life for every period that ended while the game was closed, and resumes the unfinished one.</summary>
    internal void CatchUpRefill()
    {
        _oldLives = Lives;
        if (LastTimeBeginCountDownLive == 0 || _isCountingTime)
        {
            return;
        }

        var periods = (int)Math.Clamp((Now - LastTimeBeginCountDownLive) / RefillPeriod, 0, MaxLives);
        // With a maximum of 5, a period of 1800 and 2 lives, 4000 seconds away give 2 periods. The
        // start moves on by 3600, so 400 seconds already count toward the next life.
        LastTimeBeginCountDownLive = Lives + periods < MaxLives ? LastTimeBeginCountDownLive + (periods * RefillPeriod) : 0;
        ChangeLives(periods, triggerCountDown: false);
        if (Lives < MaxLives)
        {
            StartRefill();
        }
    }

    private static void OnRefillTick(double elapsed) =>
        VKEvent.Instance.FireEvent(VKEventsID.on_tick_time_refill_lives, ("time", elapsed));

    private void StartRefill()
    {
        _isCountingTime = true;
        DateTimeHelper.Instance.BeginCountTime(LastTimeBeginCountDownLive, RefillPeriod, OnRefillTick, OnRefilled);
    }

    private void OnRefilled(double endTime)
    {
        // This looks past the life about to be added: with 3 of 5 lives another period follows,
        // with 4 of 5 none.
        var needsMore = Lives < MaxLives - 1;
        // Cleared first, or ChangeLives would not start the next period.
        _isCountingTime = false;
        LastTimeBeginCountDownLive = needsMore ? Now : 0;
        ChangeLives(1, triggerCountDown: needsMore);
    }
}
