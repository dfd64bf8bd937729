/*
 * Checks how gold, lives and daily allowances change, mostly as time passes. Tests work on
 * GameStorage.Data and move time in two ways: through game.Clock.Now and a short Wait while the
 * game runs, or through a span given to Restart while it is closed. The tests that take a
 * DailyLimit share a pattern: SpendEveryAllowance uses everything up, restarts shift the date, and
 * IsRenewed reports on the one limit named by the theory row.
 */
namespace Brimlet.Tests;

public sealed class ProfileTests
{
    private static TimeSpan Period => TimeSpan.FromSeconds(GameSettings.Data.SecondRefillLife);

    public enum DailyLimit
    {
        VideosForGold,
        MoreLivesVideo,
        DailyModePlays,
        DailyModeWin,
        DailyModeEntered,
    }

    public static TheoryData<DailyLimit> EveryLimit => [.. Enum.GetValues<DailyLimit>()];

    /// <summary>
    /// 30 - 30 reaches 0 and is allowed, 20 - 30 is refused and leaves 20, and a gain at
    /// int.MaxValue stays there instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(20, -30, false, 20)]
    [InlineData(30, -30, true, 0)]
    [InlineData(int.MaxValue, 5, true, int.MaxValue)]
    public void GoldChangesAndIsAnnouncedUnlessItWouldGoBelowZero(int coin, int amount, bool allowed, int left)
    {
        using var game = Driver.Start(RecordFiles.Bare);
        // Listening starts before Coin is set, so the refused row's count of 0 also shows that
        // plain assignment announces nothing.
        var heard = Listener.To(VKEventsID.on_change_coin);
        GameStorage.Data.Coin = coin;

        Assert.Equal(allowed, GameStorage.Data.ChangeCoin(amount));
        Assert.Equal((left, allowed ? 1 : 0), (GameStorage.Data.Coin, heard.Payloads.Count));
    }

    [Fact]
    public void LostLivesReturnOnePeriodAtATime()
    {
        using var game = Driver.Start(RecordFiles.Bare);
        var ticks = Listener.To(VKEventsID.on_tick_time_refill_lives);
        GameStorage.Data.ChangeLives(-1, triggerCountDown: true);
        GameStorage.Data.ChangeLives(-1, triggerCountDown: true);
        game.Wait(2.5);
        Assert.Equal([0, 1, 2], ticks.Payloads.Select(tick => Math.Round(tick.Get<double>("time"))));

        // Two of 5 lives are gone. Each period returns one, 4 and then 5, and the third shows that
        // 5 is the ceiling. The 1.1 seconds let a tick run after the clock has moved.
        foreach (var lives in new[] { 4, 5, 5 })
        {
            game.Clock.Now += Period;
            game.Wait(1.1);
            Assert.Equal(lives, GameStorage.Data.Lives);
        }

        Assert.Equal(0, GameStorage.Data.LastTimeBeginCountDownLive);
    }

    /// <summary>
    /// In the second row, 2.5 periods away turn 0 lives into 2 and leave half a period over. Adding
    /// 0.4 makes 0.9, so still 2; the last 0.1 completes it and gives 3. Restarting the countdown
    /// at load would fail here.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5, 0, 1)]
    [InlineData(0, 2.5, 2, 3)]
    [InlineData(1, 3.5, 4, 5)]
    [InlineData(1, 900.5, 5, 5)]
    public void LivesCatchUpWhileTheGameIsClosedAndTheUnfinishedPeriodRunsOn(int lives, double periods, int atStart, int later)
    {
        using var game = Driver.Start(RecordFiles.Bare);
        GameStorage.Data.ChangeLives(lives - 5, triggerCountDown: true);
        game.Restart(Period * periods);
        Assert.Equal(atStart, GameStorage.Data.Lives);

        game.Clock.Now += Period * 0.4;
        game.Wait(1.1);
        Assert.Equal(atStart, GameStorage.Data.Lives);

        game.Clock.Now += Period * 0.1;
        game.Wait(1.1);
        Assert.Equal(later, GameStorage.Data.Lives);
    }

    /// <summary>
    /// Counted from ten o'clock, 13 hours end at 23:00 on the same day and 15 hours at 01:00 on the
    /// next, so the date decides and not a full 24 hours.
    /// </summary>
    [Theory]
    [InlineData(13, false)]
    [InlineData(15, true)]
    public void DailyAllowancesRenewAtTheFirstStartAfterMidnight(int hoursAfterTen, bool renewed)
    {
        using var game = Driver.Start(RecordFiles.Bare);
        game.Restart();
        var data = GameStorage.Data;
        data.CountPlayDailyMode = data.CountViewVideoAdsPerDay = 0;
        (data.IsWinDailyMode, data.IsPlayHiddenModeToday, data.CanViewAdsMoreLives) = (true, true, false);
        game.Restart(TimeSpan.FromHours(hoursAfterTen));

        data = GameStorage.Data;
        bool[] fresh = [data.CountPlayDailyMode > 0, data.CountViewVideoAdsPerDay > 0, !data.IsWinDailyMode];
        Assert.All([.. fresh, !data.IsPlayHiddenModeToday, data.CanViewAdsMoreLives], isFresh => Assert.Equal(renewed, isFresh));
    }

    [Theory]
    [MemberData(nameof(EveryLimit))]
    public void A_clock_set_back_renews_nothing_until_it_passes_the_last_day_again(DailyLimit limit)
    {
        using var game = Driver.Start(RecordFiles.Bare);
        game.Restart();
        SpendEveryAllowance();

        var day = TimeSpan.FromDays(1);
        // The steps add up to day -1, -31, 0 and 1 relative to the spending. Coming back to day 0
        // is not enough; only the day after it renews.
        foreach (var (away, renewed) in new[] { (-day, false), (-30 * day, false), (31 * day, false), (day, true) })
        {
            game.Restart(away);
            // away stands on both sides just to name the failing step in the message.
            Assert.Equal((away, renewed), (away, IsRenewed(limit)));
        }
    }

    [Theory]
    [MemberData(nameof(EveryLimit))]
    public void What_a_fresh_profile_spends_on_its_first_day_returns_only_on_the_next(DailyLimit limit)
    {
        using var game = Driver.Start(RecordFiles.Bare);
        SpendEveryAllowance();

        foreach (var (away, renewed) in new[] { (TimeSpan.FromHours(1), false), (TimeSpan.FromDays(1), true) })
        {
            game.Restart(away);
            Assert.Equal((away, renewed), (away, IsRenewed(limit)));
        }
    }

    /// <summary>
    /// CanViewAdsMoreLives is spent when false, the other two flags when true.
    /// </summary>
    private static void SpendEveryAllowance()
    {
        var data = GameStorage.Data;
        data.CountViewVideoAdsPerDay = data.CountPlayDailyMode = 0;
        (data.CanViewAdsMoreLives, data.IsWinDailyMode, data.IsPlayHiddenModeToday) = (false, true, true);
    }

    private static bool IsRenewed(DailyLimit limit)
    {
        var data = GameStorage.Data;
        // Counts must equal the full limit from the settings, not merely exceed 0. The last arm
        // catches whatever is not named above it, so a new DailyLimit member needs an arm of its
        // own.
        return limit switch
        {
            DailyLimit.VideosForGold => data.CountViewVideoAdsPerDay == GameSettings.Data.LimitVideoAdsGetGold,
            DailyLimit.MoreLivesVideo => data.CanViewAdsMoreLives,
            DailyLimit.DailyModePlays => data.CountPlayDailyMode == GameSettings.Data.LimitPlayDailyMode,
            DailyLimit.DailyModeWin => !data.IsWinDailyMode,
            _ => !data.IsPlayHiddenModeToday,
        };
    }
}
