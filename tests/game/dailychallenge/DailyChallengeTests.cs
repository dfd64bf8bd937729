/*
 * Plays through the daily challenge calendar by way of the manager singleton. Day fetches the
 * record of a date and fails when there is none, and Win puts a result on that record and passes
 * it on to storage, the ranking rows and the month's cached ranks. The tests then read rankings,
 * durations, identifiers and trophies back, in one case after a restart.
 */
namespace Brimlet.Tests;

public sealed class DailyChallengeTests : IDisposable
{
    private readonly Driver _game = Driver.Start(RecordFiles.Bare with { IsDevelopmentBuild = true });

    private static DailyChallengeManager Manager => DailyChallengeManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADateKeepsItsOpponentsDurationAndResultAcrossARestart()
    {
        var day = Manager.SelectedChallenge = Day(2026, 6, 15);
        var length = Manager.Data.ListChallenges[14].Duration;
        // One date must give one object, since results are written onto it; -1, -999 and -1 mark a
        // day not played yet.
        Assert.Same(day, Day(2026, 6, 15));
        Assert.Equal((-1, -999f, -1), (day.StageDuration, day.UserCompleteTime, day.UserRank));

        day.StageDuration = Manager.GetChallengeDuration(day);
        Assert.InRange(day.StageDuration, length.ActualRange.X, length.ActualRange.Y);
        Win(day, 61.5f);
        _game.Restart();

        var again = Day(2026, 6, 15);
        Assert.Equal(day.ListRanking, again.ListRanking);
        Assert.Equal((day.StageDuration, 61.5f), (again.StageDuration, again.UserCompleteTime));
    }

    [Theory]
    [InlineData(80, 1)]
    [InlineData(90, 1)]
    [InlineData(95, 2)]
    [InlineData(130, 3)]
    public void ThePlayerIsRankedByTimeEvenUnderAnOpponentsName(float time, int rank)
    {
        // Against 90 and 120 seconds, 80 comes first, 95 second and 130 third; a tie at 90 goes to
        // the player.
        ParticipantData[] opponents =
            [new() { Name = "Wren", CompleteTime = 90, Rank = 1 }, new() { Name = "Otis", CompleteTime = 120, Rank = 2 }];
        Manager.Storage.GetDayData(2026, 6, 1)!.TopParticipantsInfo = opponents;
        Manager.UpdateUserName("wren");
        var day = Day(2026, 6, 1);
        // The player's name differs from Wren by case alone, so the row must be known by IsPlayer;
        // unranked, it stands last.
        Assert.True(day.ListRanking[2].IsPlayer);

        Win(day, time);
        Manager.UpdateUserName("Pip");

        Assert.Equal(new() { Name = "Pip", ID = "", CompleteTime = time, Rank = rank, IsPlayer = true }, day.ListRanking[rank - 1]);
        Assert.Equal(opponents, day.ListRanking.Where(row => !row.IsPlayer));
    }

    [Theory]
    [InlineData(2024, 2, 29, 456)]
    [InlineData(2024, 12, 31, 762)]
    [InlineData(2025, 1, 1, 763)]
    [InlineData(2026, 6, 15, 1293)]
    public void EveryDateHasItsOwnBoardIdentifier(int year, int month, int day, int id)
    {
        var info = Day(year, month, day);

        // Identifiers rise by one a day: from 29 February to 31 December 2024 is 306 days, and 456
        // + 306 = 762. A template of 5 takes the date's identifier, while 0 and 40 come back
        // unchanged.
        Assert.Equal([id, 0, 40], new[] { 5, 0, 40 }.Select(template => Manager.GetDailyChallengeSubStageID(template, info)));
    }

    [Theory]
    [InlineData(2024, 2, 30, "Error: invalid day 30 at month 2 in year 2024")]
    [InlineData(2024, 13, 1, "Error: invalid month 13 in year 2024")]
    [InlineData(2027, 1, 1, "Error: invalid year 2027")]
    [InlineData(2020, 1, 1, "Error: invalid year 2020")]
    public void ADateOutsideTheCalendarGivesNothing(int year, int month, int day, string error)
    {
        Assert.Null(Manager.GetChallengeInfo(year, month, day));
        Assert.Equal(1, _game.CountErrors(error));
    }

    [Fact]
    public void TheYearMayTurnWhileTheGameRuns()
    {
        // 2027 is refused in the test above, so the range of years has to follow the clock.
        _game.Clock.Now = new DateTime(2027, 1, 1);

        Assert.Equal("January 1", Day(2027, 1, 1).ChallengeDate);
    }

    [Fact]
    public void WinningEveryDayOfAMonthEarnsItsTrophy()
    {
        // Taken before the wins, so the check below also shows that the cached list is updated in
        // place.
        var ranks = Manager.GetListUserRanks(2026, 2);
        for (var day = 1; day <= 28; day++)
        {
            // Before day 15 there are 14 wins, and 14 * 100 / 28 gives 50; the trophy count stays
            // 0 until the 28th win.
            Assert.Equal((0, (day - 1) * 100 / 28), (Manager.GetCountCompletedTrophies(), Manager.GetTrophyProgression(2026, 2)));
            Win(Day(2026, 2, day), 1);
        }

        Assert.Equal(Enumerable.Repeat(1, 28), ranks);
        Assert.Equal((true, 1), (Manager.IsMonthCompleted(2026, 2), Manager.GetCountCompletedTrophies()));
        Assert.Equal((0, -1), (Manager.GetCurrentSuccessChallenges(2026, 6), Manager.GetCurrentSuccessChallenges(2026, 7)));
    }

    [Fact]
    public void AYearOfDaysAllHaveTwoDifferentOpponentsWhoCanBeBeaten()
    {
        for (var date = new DateTime(2025, 1, 1); date.Year == 2025; date = date.AddDays(1))
        {
            var rows = Day(date.Year, date.Month, date.Day).TopParticipantsInfo;
            var stage = Manager.Data.ListChallenges[date.Day - 1];
            var tiles = stage.SubStageInfo.listSubStages.Max(board => board.layerDatas.Sum(pile => pile.cellDatas.Count));

            Assert.Equal(3, new[] { rows[0].Name, rows[1].Name, "Guest" }.Distinct().Count());
            // With 100 tiles on the largest board, the faster opponent needs at least 60 seconds,
            // and the shortest duration lies between 100 and 400 and is not below the slower
            // opponent's time.
            Assert.InRange(rows[0].CompleteTime, tiles * 0.6f, rows[1].CompleteTime);
            Assert.InRange(stage.Duration.ActualRange.X, Math.Max(tiles, rows[1].CompleteTime), tiles * 4);
        }
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void WithTooFewNamesAnOpponentIsAGuest(int candidates, int guests)
    {
        Manager.Data.Candidates.RemoveRange(candidates, Manager.Data.Candidates.Count - candidates);

        Assert.All([1, 15, 30], day => Assert.Equal(guests, Day(2026, 5, day).TopParticipantsInfo.Count(row => row.Name == "Guest")));
    }

    [Fact]
    public void ADayWithoutSettingsShowsThePlayerAlone()
    {
        Manager.Data.ListChallenges.RemoveAt(0);
        var day = Day(2026, 6, 1);
        Win(day, 500);

        // With no stage for the day there are no opponents, so even 500 seconds ranks first.
        Assert.Equal((true, 1), (Assert.Single(day.ListRanking).IsPlayer, day.UserRank));
        Assert.Same(day, Day(2026, 6, 1));
    }

    private static ChallengeInfo Day(int year, int month, int day) =>
        Assert.IsType<ChallengeInfo>(Manager.GetChallengeInfo(year, month, day));

    /// <summary>
    /// GetRank needs the opponents' times, and both values must be on the record before the three
    /// calls below hand them on.
    /// </summary>
    private static void Win(ChallengeInfo day, float time)
    {
        (day.UserCompleteTime, day.UserRank) = (time, Manager.GetRank(time, day.TopParticipantsInfo));
        day.SyncToStorageData();
        day.UpdateListRanking();
        Manager.UpdateCachedListUserRanks(day.DateTimeYMD.Year, day.DateTimeYMD.Month, day.DateTimeYMD.Day, day.UserRank);
    }
}
