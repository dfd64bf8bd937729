/*
 * Reports sent by the daily mode and the daily challenges are compared with exact lists, so a
 * missing, extra or repeated event fails the test. Most flows start through a helper that throws
 * away what was reported up to the first screen, then play and compare. Two tests run a
 * development build and then a release build on one data folder, to show that one-time events are
 * used up only by being sent. Trophy tests first mark the other days of a month as won, which
 * leaves a single win to complete it.
 */
namespace Brimlet.Tests;

public sealed class DailyAnalyticsTests
{
    /// <summary>
    /// The part of a win report that describes an attempt without power-ups, full trays or
    /// timeouts.
    /// </summary>
    private const string Attempt = "powerup_rewind=0 powerup_hint=0 powerup_shuffle=0 out_of_move=0 out_of_time=0";

    [Fact]
    public void The_daily_mode_sends_its_own_events_and_none_of_the_storys()
    {
        // Starts with a streak and a power-up count already under way, so that a daily win or
        // shuffle wrongly counted for the story can surface as an extra line in the list below.
        using var game = Start(Saves.AtLevel(12).WithStreak(2).WithPowerUps(5).Where(() => CountAdjustStorage.Data.CountPowerUp = 4));
        game.Tap("Fun challenges");
        game.Tap("Daily mode");
        game.WaitForLevel();
        game.Tap("Shuffle");
        game.Wait(6);
        game.FillTray();
        game.Tap("Continue");
        game.FillTray();
        game.Tap("fail.peek");
        game.Tap("fail.give_up");
        game.WaitForLevel();
        game.WinLevel();
        game.Tap("common.home");
        game.Tap("Fun challenges");
        game.Tap("Daily mode");
        // The first attempt is lost and the second won, hence attempt_count=2, and the win reports
        // no power-ups because its counts began afresh. The replay after giving up sends no second
        // start. Only the win lowers win_left, from 3 to 2.
        game.AssertReported("""
            first_open_new_modes current_level=0 session_count=# lifetime_spent=#m
            first_play_hidden_mode current_level=0 session_count=# lifetime_spent=#m
            hidden_mode_start win_left=3 different_day_count=1
            hidden_mode_lose map_id=1 time_played=11 powerup_used=2 continue_count=1 difficulty=HardPlus
            hidden_mode_win map_id=1 win_count=1 time_played=1 powerup_used=0 continue_count=0 difficulty=Medium
            hidden_mode_1_win attempt_count=2
            hidden_mode_start win_left=2 different_day_count=1
            """);
    }

    [Fact]
    public void One_time_events_are_marked_only_once_they_have_gone_out()
    {
        // One folder serves both games below, so whatever the first one marks as sent would be
        // seen by the second.
        var folder = Directory.CreateTempSubdirectory("brimlet-").FullName;
        try
        {
            var development = Saves.AtLevel(12).WithJournals() with { IsDevelopmentBuild = true, DataFolder = folder };
            using (var quiet = Driver.Start(development))
            {
                OpenTheDailyMode(quiet);
                // With no arguments this expects an empty list: the development build has reported
                // nothing.
                quiet.AssertReported();
            }

            // Starts without the helper below, because that would forget the sign_up event
            // expected here. The first-time events still appear, which shows that the development
            // run did not use them up.
            using var game = Driver.Start(new GameSetup { DataFolder = folder }.WithJournals());
            OpenTheDailyMode(game);
            game.AssertReported($"""
                sign_up version={BrimletGame.Version}
                first_open_new_modes current_level=0 session_count=# lifetime_spent=#m
                first_play_hidden_mode current_level=0 session_count=# lifetime_spent=#m
                hidden_mode_start win_left=3 different_day_count=1
                """);

            game.Restart();
            OpenTheDailyMode(game);
            // The first-time events are now marked and stay away after a restart. Nothing was won,
            // so win_left is still 3.
            game.AssertReported("hidden_mode_start win_left=3 different_day_count=1");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static void OpenTheDailyMode(Driver game)
        {
            game.WaitForFirstScreen();
            game.Tap("Fun challenges");
            game.Tap("Daily mode");
            game.WaitForLevel();
        }
    }

    [Fact]
    public void A_challenge_is_followed_from_the_calendar_through_a_restart_to_its_win()
    {
        using var game = Start(Saves.AtLevel(12).WithCoins(1000).WithPowerUps(5));
        game.Tap("Daily challenge");
        game.Tap("Play challenge");
        game.WaitForLevel();
        game.Tap("Shuffle");
        game.ChooseInSettings("settings.restart");
        // The challenge's id is its day of the month, here the 15th. Restarting from the settings
        // ends the first attempt as a quit, with its one shuffle, and then starts a second with
        // play_count=2.
        game.AssertReported("""
            daily_challenge_first_open level_id=11 lifetime_spent=#m
            daily_challenge_first_start level_id=11 play_type=today
            daily_challenge_start level_id=11 challenge_id=15 play_type=today play_count=1 rank=-1
            powerup_chose level_id=# powerup_type=Shuffle
            daily_challenge_quit challenge_id=15 powerup_rewind=0 powerup_hint=0 powerup_shuffle=1 out_of_move=0 out_of_time=0 current_gold=1000
            daily_challenge_start level_id=11 challenge_id=15 play_type=today play_count=2 rank=-1
            """);

        game.FillTray();
        game.Tap("Continue");
        game.Wait(6);
        // Drops what the full tray and the Continue reported, so that only the win is compared.
        // The attempt itself goes on, so the win still counts out_of_move=1, while the shuffle
        // belonged to the attempt before.
        game.ForgetReports();
        game.WinLevel();
        game.Tap("common.home");
        game.AssertReported("""
            daily_challenge_win challenge_id=15 powerup_rewind=0 powerup_hint=0 powerup_shuffle=0 out_of_move=1 out_of_time=0 time_completed=# new_best=Yes rank=1 internet=False
            """);
    }

    /// <summary>
    /// The state is how the attempt stands, and the exit is how the player leaves it. A full tray
    /// or a timeout must be reported as a loss even if the game is quit without giving up; an open
    /// board is reported as a quit.
    /// </summary>
    [Theory]
    [InlineData("full", "give up", "daily_challenge_lose_move", 1, 0)]
    [InlineData("full", "quit", "daily_challenge_lose_move", 1, 0)]
    [InlineData("late", "give up", "daily_challenge_lose_time", 0, 1)]
    [InlineData("late", "quit", "daily_challenge_lose_time", 0, 1)]
    [InlineData("open", "map", "daily_challenge_quit", 0, 0)]
    [InlineData("open", "quit", "daily_challenge_quit", 0, 0)]
    public void An_unfinished_challenge_reports_its_end_once(string state, string exit, string expected, int fullTrays, int timeOuts)
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithCoins(70)).WithBoard();
        game.PlayChallenge(game.Clock.Now.AddDays(-1));
        // Seven tiles without a triple fill the tray, while a single one leaves the board open.
        game.TapTiles(state == "full" ? "aabbccd" : "a");
        if (state == "late")
        {
            // Uses up the time at once, so that the wait below ends the attempt.
            game.Get<UIDailyChallengeCountdown>().CountdownTimer = 0;
        }

        game.Wait(2);
        if (exit == "give up")
        {
            game.Tap("fail.give_up");
        }
        else if (exit == "map")
        {
            game.ChooseInSettings("settings.map");
        }

        // Comes after giving up or going to the map as well, so an end reported a second time on
        // quitting would be caught.
        game.Quit();

        var events = game.Services.SessionAnalytics.Events;
        Assert.Equal("history", events.Single(sent => sent.Name == "daily_challenge_start")["play_type"]);
        // The end event is found by its current_gold parameter, whatever its name, so two
        // different end events would fail here too.
        var end = Assert.Single(events, sent => sent.Parameters.ContainsKey("current_gold"));
        // The values are compared in the order sent: day, three power-up counts, full trays,
        // timeouts, gold. A full tray yesterday gives "14 0 0 0 1 0 70".
        Assert.Equal((expected, $"14 0 0 0 {fullTrays} {timeOuts} 70"), (end.Name, string.Join(' ', end.Parameters.Values)));
    }

    [Fact]
    public void One_time_challenge_events_are_marked_only_once_they_have_gone_out()
    {
        var folder = Directory.CreateTempSubdirectory("brimlet-").FullName;
        try
        {
            // The date is the last day of its month, so winning today's challenge completes the
            // month once the earlier days are marked as won. The release run below does the same
            // with March.
            var development = Saves.AtLevel(12) with
            {
                IsDevelopmentBuild = true,
                DataFolder = folder,
                Date = new(2026, 2, 28, 10, 0, 0),
            };
            using (var quiet = Start(development, "aaa"))
            {
                WinTheMonthFromTheDashboard(quiet);
                quiet.AssertReported();
            }

            var release = new GameSetup { DataFolder = folder, Date = new(2026, 3, 31, 10, 0, 0) }
                .Where(() => DailyRewardStorage.Instance.ConfirmReceive());
            using var game = Start(release, "aaa");
            WinTheMonthFromTheDashboard(game);
            // The development build has already completed February, yet March is still reported as
            // the first trophy, because nothing was marked when nothing was sent.
            game.AssertReported($"""
                daily_challenge_first_open level_id=11 lifetime_spent=#m
                daily_challenge_first_start level_id=11 play_type=today
                daily_challenge_start level_id=11 challenge_id=31 play_type=today play_count=1 rank=-1
                trophy_first_completed level_id=11 lifetime_spent=#m time_spent=#m
                daily_challenge_win challenge_id=31 {Attempt} time_completed=10 new_best=Yes rank=1 internet=False
                """);

            game.Restart();
            // The small board has to be put in again after a restart.
            game.WithBoard("aaa");
            game.Tap("Daily challenge");
            game.Tap("close");
            game.AssertReported();
            game.PlayChallenge(new DateTime(2026, 3, 1));
            // Neither opening the calendar nor starting a challenge counts as a first any more.
            // Rank 1 comes from the helper that marked 1 March as won.
            game.AssertReported("daily_challenge_start level_id=11 challenge_id=1 play_type=history play_count=# rank=1");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static void WinTheMonthFromTheDashboard(Driver game)
        {
            var today = game.Clock.Now;
            WinAllBut(today.Year, today.Month, today.Day);
            game.Tap("Daily challenge");
            game.Tap("Play challenge");
            game.WaitForLevel();
            game.TapTiles("a");
            game.WinLevel();
        }
    }

    [Fact]
    public void Only_the_win_that_completes_a_month_reports_its_trophy()
    {
        using var game = Start(Saves.AtLevel(12) with { Date = new(2026, 2, 28, 10, 0, 0) }, "aaa");
        // Forgets the reports of the start, so that only those of the win are left. The dawdle
        // lengthens the time played: 1 second is reported as 10, and 12 seconds as 20.
        void Win(int dawdle, DateTime? date = null)
        {
            game.PlayChallenge(date);
            game.ForgetReports();
            game.TapTiles("a");
            game.Wait(dawdle);
            game.WinLevel();
        }

        WinAllBut(2026, 2, lastDay: 28);
        // 5000 seconds are about 1.4 hours, which the report gives as 2h.
        CountAdjustStorage.Data.CountTimeOpenApp = 5000;
        Win(dawdle: 1);
        game.AssertReported($"""
            trophy_first_completed level_id=11 lifetime_spent=2h time_spent=2h
            daily_challenge_win challenge_id=28 {Attempt} time_completed=10 new_best=Yes rank=1 internet=False
            """);

        game.Restart();
        game.WithBoard("aaa");
        CountAdjustStorage.Data.CountTimeOpenApp += 120;
        // The month is already complete, so winning the same day again must send no trophy, and
        // the slower time is no new best.
        Win(dawdle: 12);
        game.AssertReported($"""
            daily_challenge_win challenge_id=28 {Attempt} time_completed=20 new_best=No rank=1 internet=False
            """);

        game.Restart();
        game.WithBoard("aaa");
        WinAllBut(2026, 1, lastDay: 31);
        CountAdjustStorage.Data.CountTimeOpenApp += 120;
        Win(dawdle: 1, new DateTime(2026, 1, 31));
        // The time counts from the trophy before: two added spans of 120 seconds and the play
        // itself come to a little over four minutes, reported as 5m. The win in between does not
        // start it again.
        game.AssertReported($"""
            trophy_completed trophy_count=2 time_spent=5m
            daily_challenge_win challenge_id=31 {Attempt} time_completed=10 new_best=Yes rank=1 internet=False
            """);
    }

    /// <summary>
    /// The last day itself is left out: with 28, days 1 to 27 are marked as won. Each date needs an
    /// existing challenge, and syncing passes the values on to the stored data.
    /// </summary>
    private static void WinAllBut(int year, int month, int lastDay)
    {
        for (var date = 1; date < lastDay; date++)
        {
            var day = DailyChallengeManager.Instance.GetChallengeInfo(year, month, date)!;
            (day.UserRank, day.UserCompleteTime) = (1, 1);
            day.SyncToStorageData();
        }
    }

    private static Driver Start(GameSetup setup, string tiles = SmallBoards.Plain)
    {
        var game = Driver.Start(setup.WithJournals()).WithBoard(tiles);
        game.WaitForFirstScreen();
        // Has to come last, so that the events of the launch are not part of what a test compares.
        game.ForgetReports();
        return game;
    }
}
