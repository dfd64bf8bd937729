/*
 * Checks the progress kept between runs: stars and unlocked levels, the winning streak, the daily
 * reward run, the cell types remembered for a board, and play time. Most tests use a game with
 * only its storage component and restart it, so the values read afterwards have been through the
 * record files. The streak tests need a remote value as well and get their game from
 * StartConnected.
 */
namespace Brimlet.Tests;

public sealed class ProgressTests
{
    private static StageSaveStorage Progress => StageSaveStorage.Instance;

    [Fact]
    public void AWinUnlocksTheNextLevelAndAReplayKeepsTheBestStars()
    {
        using var game = Driver.Start(RecordFiles.Bare);
        // A replay with 1 star must not lower the 2 already earned, while 3 raises it. Level index
        // 9 was not played and reports 0.
        foreach (var (stars, best) in new[] { (2, 2), (1, 2), (3, 3) })
        {
            Progress.SetStar(0, stars);
            Assert.Equal((1, best, 0), (StageSaveStorage.Data.CurrentIndexStage, Progress.GetStageStar(0), Progress.GetStageStar(9)));
        }
    }

    [Fact]
    public void TheStreakRunsToSixStartsAgainAndEndsWithALoss()
    {
        using var game = StartConnected("5");
        var data = StageSaveStorage.Data;
        // Select is lazy, so the wins are played when ToList runs. Enumerating streaks a second
        // time would play them again.
        var streaks = Enumerable.Range(0, 12).Select(level =>
        {
            Progress.SetStar(level, 3);
            return data.ConsecutiveWin;
        });
        Assert.Equal([0, 0, 0, 0, 1, 2, 3, 4, 5, 6, 1, 2], streaks.ToList());

        // The second loss finds a streak of 0 and must not overwrite the 2 kept by the first. The
        // earlier run passed 3 and 6 once each; the one that ended at 2 adds to neither counter.
        Progress.Lose(0);
        Progress.Lose(0);
        Assert.Equal((0, 2, 1, 1), (data.ConsecutiveWin, data.LastConsecutiveWin, data.CountWinStreak3, data.CountWinStreak6));
    }

    /// <summary>
    /// Text that is no whole number, such as "soon" or "2.5", gives the default 5. The streak is
    /// still locked at that index and opens one further: for "2", locked at 2 and open at 3.
    /// </summary>
    [Theory]
    [InlineData("2", 2)]
    [InlineData("soon", 5)]
    [InlineData("2.5", 5)]
    public void TheStreakBeginsAtTheRemoteLevelOrElseAtTheDefault(string remote, int firstIndex)
    {
        using var game = StartConnected(remote);
        Progress.CheatJUMP(firstIndex);
        Assert.False(Progress.IsUnlockConsecutiveWin());

        Progress.CheatJUMP(firstIndex + 1);
        Assert.True(Progress.IsUnlockConsecutiveWin());
    }

    /// <summary>
    /// After 3 claims, returning the next day keeps all 3 flags, but staying away 2 days skips one
    /// and clears them. A full run of 9 is cleared on the next day even without a gap.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(3, 1, 3)]
    [InlineData(3, 2, 0)]
    [InlineData(9, 0, 9)]
    [InlineData(9, 1, 0)]
    public void TheRewardRunEndsWithAMissedDayOrAfterTheNinth(int claims, int daysAway, int stillClaimed)
    {
        using var game = Driver.Start(RecordFiles.Bare);
        for (var day = 1; day <= claims; day++)
        {
            DailyRewardStorage.Instance.ConfirmReceive();
            game.Restart(TimeSpan.FromDays(day < claims ? 1 : daysAway));
        }

        Assert.Equal(daysAway == 0, DailyRewardStorage.Instance.IsReceiveToday);
        Assert.Equal(Enumerable.Range(0, 9).Select(day => day < stillClaimed), DailyRewardStorage.Data.CountDay);
    }

    [Fact]
    public void ABoardKeepsItsTypesUntilItsNumberOfPoolsChanges()
    {
        using var game = Driver.Start(RecordFiles.Bare);
        // Board 0 is not remembered. For board 40 a single new type does not replace the single
        // stored one, but two types do, because the number of pools differs.
        Assert.Empty(Remember(0, CellType.cat_blue_left));
        Assert.Equal([CellType.cat_blue_left], Remember(40, CellType.cat_blue_left));
        Assert.Equal([CellType.cat_blue_left], Remember(40, CellType.pig_pink_head));
        Assert.Equal([CellType.cow_pink_head, CellType.ant_red_left], Remember(40, CellType.cow_pink_head, CellType.ant_red_left));
        Assert.Single(GeneratedCellPoolStorage.Data.ListStageData);

        CellType[] Remember(int board, params CellType[] types)
        {
            // Index pairs each type with its position, which serves as its pool ID.
            GeneratedCellPoolStorage.Instance.SetGeneratedPooledCellData(board, types.Index().ToDictionary());
            game.Restart();
            Dictionary<int, CellType> recalled = [];
            GeneratedCellPoolStorage.Instance.GetGeneratedPooledCellData(board, recalled);
            return [.. recalled.Values];
        }
    }

    [Fact]
    public void PlayTimeGrowsAndASessionCountsOnceAfterHalfAnHour()
    {
        using var game = Driver.Start(RecordFiles.Bare);
        game.Wait(6.5);
        Assert.Equal((6f, 0), (CountAdjustStorage.Data.CountTimeOpenApp, CountAdjustStorage.Data.CountSession));

        // A short break does not begin a new session.
        game.Restart(TimeSpan.FromMinutes(20));
        game.Wait(1);
        // 20 minutes closed and 10 more running complete the half hour, so the first session
        // counts although a restart lies in between.
        game.Clock.Now += TimeSpan.FromMinutes(10);
        game.Wait(16);
        Assert.Equal(1, CountAdjustStorage.Data.CountSession);

        // 31 minutes away are too long to continue the old session, and the new one has not lasted
        // half an hour, so the count stays 1.
        game.Restart(TimeSpan.FromMinutes(31));
        game.Wait(16);
        Assert.Equal(1, CountAdjustStorage.Data.CountSession);
    }

    /// <summary>
    /// 61 seconds are just over one minute and give 2m. 86399 round up to 24h without carrying into
    /// days; only 86400 gives 1d.
    /// </summary>
    [Theory]
    [InlineData(0, "0m")]
    [InlineData(61, "2m")]
    [InlineData(3600, "1h")]
    [InlineData(86399, "24h")]
    [InlineData(86400, "1d")]
    public void PlayTimeIsRoundedUpToItsLargestUnit(float seconds, string text)
    {
        using var game = Driver.Start(RecordFiles.Bare);
        CountAdjustStorage.Data.CountTimeOpenApp = seconds;

        Assert.Equal(text, CountAdjustStorage.Instance.ConvertTimeOpenApp());
    }

    private static Driver StartConnected(string firstStreakLevel)
    {
        var game = Driver.Start(new GameSetup { RemoteConfig = { [RemoteKeys.UnlockConsecutiveWin] = firstStreakLevel } });
        // Gives the game steps in which to take up the remote value before a test relies on it.
        game.Step(10);
        return game;
    }
}
