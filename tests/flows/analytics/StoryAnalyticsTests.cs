/*
 * Follows players through story levels and checks the exact events sent at sign-up, level start,
 * power-ups, full trays, wins, losses and quits. The tests write to the journal files and compare
 * with AssertReported, except for one that reads the in-memory event list, which is never emptied
 * and so has to be filtered. Level ids in the events are one lower than the number given to
 * Saves.AtLevel, so AtLevel(12) reports level_id=11.
 */
namespace Brimlet.Tests;

public sealed class StoryAnalyticsTests
{
    [Fact]
    public void A_new_player_signs_up_once_and_is_followed_through_the_first_level()
    {
        using var game = Driver.Start(new GameSetup().WithJournals());
        // The successful answer goes with internet=True in level_win; the streak test below sets
        // none and expects False.
        game.Services.Http.Answer = _ => new(Platform.HttpResult.Success);
        game.PlayCurrentLevel();
        game.WinLevel();
        game.AssertReported($"""
            sign_up version={BrimletGame.Version}
            level_start level_id=0 replay=0
            level_0_start replay=0 session_count=0 lifetime_spent=0m
            tutorial_completed tutorial_id=0 time_completed=5
            level_0_win level_id=0 time_played=# powerup_hint=0 powerup_rewind=0 powerup_shuffle=0 continued=0 lifetime_spent=1m combo_star=3
            level_win level_id=0 time_played=# vibration_setting=on sound_setting=off device_volume=off powerup_hint=0 powerup_rewind=0 powerup_shuffle=0 internet=True
            """);

        // AssertReported has just deleted both files, so a second sign_up after the restart would
        // show up as an extra line.
        game.Restart();
        game.Wait(6);
        game.AssertReported("daily_login_received step=1");
    }

    [Fact]
    public void A_hard_level_reports_its_power_ups_its_full_trays_and_the_streak_it_ends()
    {
        using var game = Play(Saves.AtLevel(12).WithStreak(2).WithCoins(150).WithPowerUps(5).Where(() =>
        {
            // Both counters start close to a milestone, so a single Continue brings
            // used_5_free_continue and the third power-up brings powerup_used_5.
            GameStorage.Data.ContinueRemain = 1;
            CountAdjustStorage.Data.CountPowerUp = 2;
        }), "aaabbbcccdddeeefff");
        game.TapTiles("a");
        foreach (var powerUp in new[] { "Rewind", "Shuffle", "Hint", "Shuffle" })
        {
            game.Wait(3);
            game.Tap(powerUp);
        }

        // The count starts at 2; Rewind makes it 3, Shuffle 4 and Hint 5, and powerup_used_5 is
        // written ahead of the Hint's own line. The fourth use adds no second milestone. None of
        // these events are queued, so their whole order is checked.
        game.AssertReported("""
            powerup_chose level_id=11 powerup_type=Rewind
            powerup_chose level_id=11 powerup_type=Shuffle
            powerup_used_5
            powerup_chose level_id=11 powerup_type=Hint
            powerup_chose level_id=11 powerup_type=Shuffle
            """);

        game.FillTray();
        game.Tap("fail.peek");
        game.Tap("Continue");
        // booster_used is the sum of the three counts before it: 1 + 1 + 2 = 4.
        game.AssertReported("""
            level_11_outOfMove count=1 tile_count=5 count_lifetime=1
            full_tray level_id=11 full_count=1 match_count=1 booster_hint=1 booster_undo=1 booster_shuffle=2 booster_used=4 time_played=20
            see_board level_id=11 tile_left=9 able_to_play_on=True different_level_count=1
            continue level_id=11 result=0 tile_left=3 current_streak=2 seen_confirm_popup=False
            used_5_free_continue level_id=11 lifetime_spent=1m
            """);

        game.FillTray();
        game.Tap("fail.give_up");
        // The extra half second keeps the reading off a whole-second edge: 7.5 seconds are
        // reported as time_consider=7.
        game.Wait(7.5);
        game.Tap("common.yes");
        // The counts run on from the first full tray, so full_count is now 2 while match_count is
        // still 1. seen_board is False because the player gave up this time without peeking.
        game.AssertReported("""
            level_11_outOfMove count=2 tile_count=# count_lifetime=2
            full_tray level_id=11 full_count=2 match_count=1 booster_hint=1 booster_undo=1 booster_shuffle=2 booster_used=4 time_played=#
            confirm_restart level_id=11 seen_board=False out_of_move_count=2 tile_left=3 able_to_play_on=False current_streak=2 time_consider=7
            level_lose level_id=11 time_played=# vibration_setting=on sound_setting=off powerup_hint=1 powerup_rewind=1 powerup_shuffle=2
            level_11_lose match_completed=1 time_played=# powerup_hint=1 powerup_rewind=1 powerup_shuffle=2 continued=1 lifetime_spent=1m
            lose_win_streak current_streak=2 continue_count=1
            lose_win_streak_2 continue_count=1 reached_3_before=False
            level_start level_id=11 replay=1
            level_11_start replay=1 session_count=# lifetime_spent=1m
            """);
    }

    /// <summary>
    /// A win lifts the streak by one: 2 becomes 3 and 5 becomes 6, which are milestones, while 6
    /// becomes 7 and adds no line. The save stands at level id 60, so winning 55 counts as
    /// replaying an old level.
    /// </summary>
    [Theory]
    [InlineData(2, 60, "reach_win_streak_3 level_id=60 replay_old_level=False win_3_count=1 session_count=# lifetime_spent=1m")]
    [InlineData(5, 55, "reach_win_streak_6 level_id=55 replay_old_level=True win_6_count=1 session_count=# lifetime_spent=1m")]
    [InlineData(6, 60, "")]
    public void A_streak_tells_a_first_win_from_a_replay(int streak, int level, string reached)
    {
        using var game = Driver.Start(Saves.AtLevel(61).WithStreak(streak).WithJournals()).WithBoard("aaa");
        game.PlayCurrentLevel();
        // Drops the start made by PlayCurrentLevel, so the list begins with the one made by
        // LoadGamePlayScene.
        game.ForgetReports();
        GameManager.Instance.LoadGamePlayScene(level);
        game.WinLevel();
        // An empty reached leaves a blank line, which is dropped. The interpolated bools print as
        // True and False, the spelling the events use.
        game.AssertReported($"""
            level_start level_id={level} replay={(level < 60 ? 2 : 1)}
            increase_win_streak level_id={level} replay_old_level={level < 60}
            {reached}
            level_win level_id={level} time_played=5 vibration_setting=on sound_setting=off device_volume=off powerup_hint=0 powerup_rewind=0 powerup_shuffle=0 internet=False
            """);
    }

    [Fact]
    public void Changing_the_language_and_quitting_one_win_short_of_the_big_gift()
    {
        // A six-win streak already on record is what makes the last line say
        // reached_6_before=True.
        using var game = Play(Saves.AtLevel(12).WithStreak(5).Where(() => StageSaveStorage.Data.CountWinStreak6 = 1));
        game.TapTiles("a");
        // No line is expected for the sound switch, so an event for it would fail the exact count.
        game.ChooseInSettings("Sound switch");
        game.Tap("Language button");
        game.Tap("Tiếng Việt");
        game.Quit();
        game.AssertReported("""
            language_switched language_id=Vietnamese
            lose_win_streak current_streak=5 continue_count=0
            lose_win_streak_5 continue_count=0 reached_6_before=True
            """);
    }

    /// <summary>
    /// Level 49 has the full set, 50 keeps only its starts and its loss, and 51 has none. see_board
    /// carries no level in its name, so the filter below lets it in separately, and its absence at
    /// 50 and 51 is checked too.
    /// </summary>
    [Theory]
    [InlineData(49, "level_49_start level_49_outOfMove see_board level_49_lose level_49_start level_49_win")]
    [InlineData(50, "level_50_start level_50_lose level_50_start")]
    [InlineData(51, "")]
    public void Only_the_first_levels_have_events_of_their_own(int level, string expected)
    {
        using var game = Driver.Start(Saves.AtLevel(level + 1)).WithBoard();
        LoseAndWin(game);

        var events = game.Services.CloudAnalytics.Events;
        Assert.Equal(expected, string.Join(' ', events.Select(sent => sent.Name).Where(name => name.Contains($"_{level}_") || name == "see_board")));

        // Nobody was asked to confirm, so no time went into considering it.
        Assert.Equal("1", events.Single(sent => sent.Name == "confirm_restart")["time_consider"]);
    }

    [Fact]
    public void A_development_build_reports_nothing()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithJournals() with { IsDevelopmentBuild = true }).WithBoard();
        game.PlayChallenge();
        game.ChooseInSettings("settings.map");
        game.PlayCurrentLevel();
        game.FillTray();
        game.Tap("Continue");
        game.WinLevel();
        game.Wait(1);
        AnalyticEventManager.PlayerActionEvent.LogEventAdGiftbox();
        game.Quit();
        // With nothing expected, each file must be missing or hold no line that Read lets through.
        game.AssertReported();
    }

    /// <summary>
    /// Loses the level once after a look at the board, then wins the next attempt. Giving up starts
    /// the level again without a question to confirm, so WaitForLevel has to come before WinLevel.
    /// </summary>
    private static void LoseAndWin(Driver game)
    {
        game.PlayCurrentLevel();
        game.FillTray();
        game.Tap("fail.peek");
        game.Tap("fail.give_up");
        game.WaitForLevel();
        game.WinLevel();
        game.Wait(1);
    }

    /// <summary>
    /// Leaves the game inside the current level with empty journals, so a list starts with the
    /// test's own actions. The letters in tiles are what TapTiles refers to.
    /// </summary>
    private static Driver Play(GameSetup setup, string tiles = SmallBoards.Plain)
    {
        var game = Driver.Start(setup.WithJournals()).WithBoard(tiles);
        game.PlayCurrentLevel();
        game.ForgetReports();
        return game;
    }
}
