/*
 * Plays the daily challenge calendar as a user would: a game starts on a chosen date, the calendar
 * is opened, and buttons are tapped by their names. On builds the setup and Open starts the game;
 * Cells, Leaderboard and Texts read back what is on screen. Tests that change the date do so
 * through the game's clock, with the calendar closed, and then open it again. Others reach into
 * DailyChallengeManager to set up or check the data behind the view. Each test owns its driver and
 * disposes it.
 */
using Brimlet.Platform;

namespace Brimlet.Tests;

public class CalendarTests
{
    private const string Video = "Costs a video";

    /// <summary>
    /// Null until a challenge has been started, which the tests use to show that a board is still
    /// waiting for its video.
    /// </summary>
    private static DateTime? Playing => DailyChallengeManager.Instance.SelectedChallenge?.DateTimeYMD;

    /// <summary>
    /// Weeks begin on Sunday. February 2026 starts on one, so its 28 days fill exactly 4 rows;
    /// August 2026 starts on a Saturday, so 6 empty places and 31 days need 6 rows.
    /// </summary>
    [Theory]
    [InlineData("2026-08-31", 0, "August 2026", 31, 6)]
    [InlineData("2026-02-28", 0, "February 2026", 28, 4)]
    [InlineData("2024-03-31", 1, "February 2024", 29, 5)]
    [InlineData("2026-01-01", 1, "December 2025", 31, 5)]
    public void EveryDayOfAMonthLiesUnderItsWeekday(DateTime today, int monthsBack, string title, int days, int rows)
    {
        using var game = Open(On(today));
        for (var i = 0; i < monthsBack; i++)
        {
            game.Tap("Previous month");
        }

        var calendar = game.Get<UICalendarController>();
        var cells = Cells(game);
        Assert.True(game.Shows(title));
        // A past month opens on its last day. The cases without a step back use the last day as
        // today, so the same number fits both.
        Assert.Equal(days, calendar.GetSelectedDay().Day);
        Assert.Equal(days, cells.Count);
        // Cells of one week share a vertical centre, so the distinct centres count the rows.
        Assert.Equal(rows, cells.DistinctBy(cell => cell.Node.ScreenRect.Centre.Y).Count());
        foreach (var (index, cell) in cells.Index())
        {
            game.Tap(cell);
            var date = calendar.GetSelectedDay();
            // The heading is found by the first three letters of the day's English name, and
            // Single fails if that text is missing or shown twice.
            var heading = game.VisibleLabels.Single(label => label.Text == $"{date.DayOfWeek}"[..3]);
            Assert.Equal((index + 1, $"{index + 1}"), (date.Day, Texts(cell).Single()));
            Assert.Equal(heading.Node.ScreenRect.Centre.X, cell.Node.ScreenRect.Centre.X, tolerance: 1);
        }
    }

    [Fact]
    public void TheCalendarRunsFromItsFirstJanuaryToToday()
    {
        using var game = Open(On(new DateTime(2024, 2, 18)));
        // Days after today have cells but cannot be pressed, which leaves 18 on the 18th.
        Assert.Equal(18, Cells(game).Count(cell => Driver.CanPress(cell)));
        Assert.Equal((true, false), (game.Shows("Previous month"), game.Shows("Next month")));

        game.Tap("Previous month");
        Assert.Equal(31, Cells(game).Count(cell => Driver.CanPress(cell)));
        // January 2024 is the earliest month, so the way back is gone.
        Assert.Equal((false, true), (game.Shows("Previous month"), game.Shows("Next month")));

        game.Tap("Next month");
        // Returning to the current month selects today, not the month's last day.
        Assert.Equal(new DateTime(2024, 2, 18), game.Get<UICalendarController>().GetSelectedDay());
    }

    [Fact]
    public void ReopenedAfterTheYearHasTurnedItKeepsItsDayAndLeadsOnToTheNewYear()
    {
        using var game = Open(On(new DateTime(2025, 12, 31)));
        game.Tap("close");
        game.Clock.Now += TimeSpan.FromDays(1);
        game.OpenCalendar();
        // The calendar is still on 31 December, which is now a past day and so costs a video.
        Assert.True(game.Shows("December 2025") && game.Shows(Video));

        game.Tap("Next month");
        Assert.True(game.Shows("January 2026"));
        // The first of January is today and not yet won, so it starts without a video and Playing
        // can be read at once.
        game.Tap("Play challenge");
        Assert.Equal(new DateTime(2026, 1, 1), Playing);
    }

    [Fact]
    public void ADateSetBackBeforeTheFirstYearLeavesNothingToPlay()
    {
        using var game = Open(On(new DateTime(2026, 6, 15)));
        game.Tap("close");
        game.Clock.Now = new DateTime(2019, 3, 4);
        game.OpenCalendar();

        // The month of the false date is still shown, but it has no challenge to start, and the
        // trophy room lists no months.
        Assert.True(game.Shows("March 2019"));
        Assert.Null(game.Find("Play challenge"));
        game.Tap("Trophy room");
        game.Wait(1);
        Assert.Empty(game.World.Scenes.FindAll<UITrophyRoomUnit>());
    }

    [Fact]
    public void ADateSetBackBeforeTheFirstYearAndForwardAgainOpensOnToday()
    {
        using var game = Open(On(new DateTime(2026, 6, 15)));
        game.Tap("close");
        game.Clock.Now = new DateTime(2019, 3, 4);
        game.OpenCalendar();
        game.Tap("close");
        game.Clock.Now = new DateTime(2026, 6, 15);
        game.OpenCalendar();

        // The visit to 2019 must not be kept as the day to reopen on, unlike the day kept over the
        // turn of a year.
        Assert.True(game.Shows("June 2026"));
        Assert.Equal((true, false), (game.Shows("Previous month"), game.Shows("Next month")));
        game.Tap("Play challenge");
        Assert.Equal(new DateTime(2026, 6, 15), Playing);
    }

    [Fact]
    public void AWonDayShowsItsMedalAndItsLeaderboard()
    {
        using var game = Open(On(new DateTime(2026, 6, 15)).WithWonDays(2026, 6, 1, 2, 3));
        var stamps = Cells(game).Take(4).Select(cell => (cell.Stamp, Texts(cell).SingleOrDefault()));
        // Days 1 and 2 have medals and day 3 is won without one. A stamp takes the place of the
        // number, so only the unwon day 4 has text.
        Assert.Equal(
            [(Sprite.Load("ui/medal_1"), null), (Sprite.Load("ui/medal_2"), null), (Sprite.Load("ui/day_won"), null), (null, "4")],
            stamps);
        // The player's own row comes after the two opponents, with a dash while today has no time.
        Assert.Equal(["Guest", "-"], Leaderboard(game)[2]);

        var second = DailyChallengeManager.Instance.GetChallengeInfo(2026, 6, 2)!;
        second.UserCompleteTime = 65.05f;
        // The ranking has to be worked out again after the time is set, and before the tap draws
        // the leaderboard from it.
        second.UpdateListRanking();
        DailyChallengeManager.Instance.UpdateUserName("Marina");
        game.Tap("Day 2");

        var rows = Leaderboard(game);
        Assert.Equal(["1", "Marina", "01:05.05"], rows[0]);
        Assert.Equal(["2", second.TopParticipantsInfo[0].Name], rows[1][..2]);
        // The player appears twice: ranked first among the others and again in the row of their
        // own, which has no rank.
        Assert.Equal(["Marina", "01:05.05"], rows[2]);
    }

    [Fact]
    public void AWinBetweenTheOpponentsEarnsTheSecondMedalOnTheVictoryScreenAndInTheCalendar()
    {
        using var game = Open(On(new DateTime(2026, 6, 15))).WithBoard("aaa");
        // Read while the calendar is open, since it supplies the challenge. Waiting one second
        // longer than this time puts the player behind the fastest opponent.
        var fastest = game.Get<UICalendarController>().Challenge!.TopParticipantsInfo[0].CompleteTime;
        game.Tap("Play challenge");
        game.WaitForLevel();
        game.TapTiles("a");
        game.Wait(fastest + 1);
        game.WinLevel();
        Assert.Equal(Sprite.Load("ui/medal_2"), game.World.Scenes.FindAll<Picture>().Single(picture => picture.Node.Name == "Medal").Sprite);

        game.Tap("common.home");
        game.Wait(1);
        // Cells are in day order from the first, so index 14 is the 15th.
        Assert.Equal(Sprite.Load("ui/medal_2"), Cells(game)[14].Stamp);
        Assert.Equal("Guest", Leaderboard(game)[1][1]);
        Assert.True(game.Shows(Video));
    }

    [Fact]
    public void ADayWithoutOpponentsListsThePlayerAlone()
    {
        using var game = Open(On(new DateTime(2026, 6, 15)));
        // Index 2 holds the challenge of day 3, so that day is left without opponents.
        DailyChallengeManager.Instance.Data.ListChallenges.RemoveAt(2);
        game.Tap("Day 3");

        Assert.Equal(["Guest", "-"], Assert.Single(Leaderboard(game)));
    }

    [Theory]
    [InlineData(15, false, false)]
    [InlineData(15, true, true)]
    [InlineData(14, false, true)]
    public void OnlyTodaysUnwonBoardIsFree(int day, bool isWon, bool costsVideo)
    {
        using var game = Open(On(new DateTime(2026, 6, 15)).WithWonDays(2026, 6, isWon ? [day] : []));
        game.Tap($"Day {day}");
        Assert.Equal(costsVideo, game.Shows(Video));

        game.Tap("Play challenge");
        // The tap alone must not start a board that costs a video; it begins only after the ad has
        // been watched.
        if (costsVideo)
        {
            Assert.Null(Playing);
            game.WatchAd();
        }

        game.WaitForLevel();
        game.TapTile(game.FreeTiles[0]);
        Assert.True(game.Shows($"June {day}"));
    }

    [Fact]
    public void ARewardThatComesAfterTheDashboardWasClosedStartsNothing()
    {
        using var game = Open(On(new DateTime(2026, 6, 15)) with { AdInventory = true });
        // The scripted ad is shown and closed without a reward. The reward is raised by hand
        // later, when the dashboard that asked for it is gone.
        game.Services.Ads.ScriptNextShow(AdSignal.Displayed, AdSignal.Hidden);
        game.Tap("Day 3");
        game.Tap("Play challenge");
        game.Wait(1);
        game.Tap("close");
        game.Services.Ads.Raise(AdFormat.Rewarded, AdSignal.RewardReceived);
        game.Wait(3);

        Assert.Null(Playing);
        Assert.Equal(GameplayManager.GameplayState.Pregame, game.Level.GameplayStatus);
    }

    [Fact]
    public void ATrophyRoomOpenedJustAfterTheVideoDoesNotStayOverTheLevel()
    {
        using var game = Open(On(new DateTime(2026, 6, 15)) with { AdInventory = true });
        game.Services.Ads.ScriptNextShow(AdSignal.Displayed, AdSignal.RewardReceived, AdSignal.Hidden);
        game.Tap("Day 3");
        game.Tap("Play challenge");
        // The tap falls between the reward and the start of the level, so the popup is open when
        // the level comes and has to be closed by it.
        game.Tap("Trophy room");
        Assert.Equal(VKEnumID.popup_daily_challenge_trophy_room, game.Popup);
        game.WaitForLevel();

        Assert.Equal((new DateTime(2026, 6, 3), null), (Playing, game.Popup));
    }

    [Fact]
    public void TheTrophyRoomListsTheMonthsThatHaveBegunAndOpensTheOneTapped()
    {
        using var game = Open(On(new DateTime(2025, 3, 18)).WithWonDays(2025, 1, Enumerable.Range(1, 20)));
        game.Tap("Trophy room");
        game.Wait(1);

        var units = game.World.Scenes.FindAll<UITrophyRoomUnit>().Where(unit => unit.IsRunning).ToList();
        // January to March 2025 and the twelve months of 2024, newest first.
        Assert.Equal(3 + 12, units.Count);
        Assert.Equal(["March 0/31", "February 0/28", "January 20/31", "December 0/31"],
            units[..4].Select(unit => string.Join(' ', Texts(unit))));

        Assert.Null(game.Find("Month 2024-1"));
        // The oldest month lies below the visible part of the list and is not found until this
        // upward drag of 1000 units brings it in.
        game.Drag(Screen.Centre - new Vector2(0, 500), Screen.Centre + new Vector2(0, 500));
        game.Wait(1);
        game.Tap("Month 2024-1");
        game.Wait(1);
        Assert.Equal(VKEnumID.popup_daily_challenge_dashboard, game.Popup);
        Assert.Equal(new DateTime(2024, 1, 31), game.Get<UICalendarController>().GetSelectedDay());

        game.Tap("close");
        game.OpenCalendar();
        // The month picked in the trophy room is kept when the calendar is closed and opened
        // again.
        Assert.True(game.Shows("January 2024"));
    }

    /// <summary>
    /// Ten in the morning is far enough from midnight that the time spent in a test does not change
    /// the date.
    /// </summary>
    private static GameSetup On(DateTime day) => Saves.AtLevel(12) with { Date = day.AddHours(10) };

    private static Driver Open(GameSetup setup)
    {
        var game = Driver.Start(setup);
        game.OpenCalendar();
        return game;
    }

    /// <summary>
    /// FindAll can also return cells that are not in use; only the running ones belong to the month
    /// on show.
    /// </summary>
    private static List<UICalendarDayButton> Cells(Driver game) =>
        [.. game.World.Scenes.FindAll<UICalendarDayButton>().Where(cell => cell.IsRunning)];

    private static List<string[]> Leaderboard(Driver game) =>
        [.. game.World.Scenes.FindAll<UICalendarLeaderboardUserInfo>().Where(row => row.IsRunning).Select(row => Texts(row))];

    /// <summary>
    /// Empty labels are left out, so a part without text does not shift the positions the tests
    /// compare.
    /// </summary>
    private static string[] Texts(Node view) => [.. view.FindAll<Label>().Select(label => label.Text).Where(text => text != "")];
}
