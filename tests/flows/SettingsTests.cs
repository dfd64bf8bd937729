/*
 * Exercises the settings panel in a level: switches, pause, language, restart and the development
 * cheats. Open starts a game, enters the level and leaves the panel open, so a test begins inside
 * the panel. Restart starts the game again on the same Driver, which shows what was really saved.
 * Ear stands in for the audio output and notes whether anything audible was played.
 */
namespace Brimlet.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Sound_and_vibration_stay_off_after_a_restart_until_they_are_switched_on()
    {
        var ear = new Ear();
        // The same Ear is used after the restart too, so Play has to reset it before each
        // measurement.
        using var game = Open(Saves.AtLevel(12) with { Provide = world => world.Provide<IAudioOutput>(ear) });

        game.Tap("Sound switch");
        game.Tap("Vibration switch");
        Assert.Equal((false, false), Play());

        game.Restart();
        game.PlayCurrentLevel();
        game.Tap("settings");
        Assert.Equal((false, false), Play());

        // Play closed the panel with its resume button, so it has to be opened again to reach the
        // switches.
        game.Tap("settings");
        game.Tap("Sound switch");
        game.Tap("Vibration switch");
        Assert.Equal((true, true), Play());

        (bool Heard, bool Felt) Play()
        {
            // Play measures one stretch of the game: what was heard or felt before this point is
            // discarded, by clearing Heard and noting the rumble count.
            game.Wait(0.5);
            (ear.Heard, var rumbles) = (false, game.Services.Desktop.Rumbles);
            game.Tap("settings.resume");
            // Clears six tiles, enough for matches to sound and rumble, and leaves the rest of the
            // board for the next measurement.
            game.ClearBoard(leave: game.BoardTiles.Count - 6);
            game.Wait(1);
            return (ear.Heard, game.Services.Desktop.Rumbles > rumbles);
        }
    }

    /// <summary>
    /// Null stands for a tap near the corner, outside the panel, which closes it as the two buttons
    /// do.
    /// </summary>
    [Theory]
    [InlineData("settings.resume")]
    [InlineData("close")]
    [InlineData(null)]
    public void The_game_stands_still_until_the_panel_is_closed(string? button)
    {
        using var game = Driver.Start(Saves.AtLevel(30));
        game.PlayChallenge();
        game.TapTile(game.FreeTiles[0]);
        game.Wait(1);
        var clock = game.Get<UIDailyChallengeCountdown>();
        game.Tap("settings");
        var left = clock.CurrentTimer;
        game.Wait(0.5);
        // Game time is read half a second after the panel opens, while the countdown was read at
        // once and must have stopped by then.
        var frozenAt = Time.Now;

        game.Wait(5);
        Assert.Equal((frozenAt, left), (Time.Now, clock.CurrentTimer));

        game.TapAt(button is null ? new Vector2(20, 20) : game.Find(button)!.ScreenRect.Centre);
        game.Wait(2);
        // Two seconds after closing, two seconds are gone: the countdown resumes at once and does
        // not catch up on the pause.
        Assert.Equal(left - 2, clock.CurrentTimer, tolerance: 0.1);
        game.TapTile(game.FreeTiles[0]);
    }

    [Fact]
    public void A_language_changes_table_texts_and_terms_at_once_and_survives_a_restart()
    {
        using var game = Open(Saves.AtLevel(12));
        game.Tap("Language button");
        game.Tap("Tiếng Việt");
        game.Wait(0.5);
        AssertVietnamese();

        game.Restart();
        game.PlayCurrentLevel();
        game.Tap("settings");
        game.Wait(0.5);
        AssertVietnamese();

        void AssertVietnamese()
        {
            Assert.False(game.Shows(nameof(UILanguage)));
            // The three texts cover the language's own name, a panel label and the level title;
            // Locales.Text below checks a lookup by key.
            Assert.Superset(new HashSet<string> { "Tiếng Việt", "Ngôn ngữ", "Màn 12" }, game.Texts.ToHashSet());
            Assert.Equal("Tiếp tục", Locales.Text("common.continue"));
        }
    }

    [Fact]
    public void Double_clicks_neither_pick_a_language_nor_restart_twice()
    {
        using var game = Open(Saves.AtLevel(12));
        // Taken after Open, because entering the level has already counted as a play.
        var started = GameStorage.Data.CountGamePlay;

        game.DoubleTap("Language button");
        game.Wait(0.5);
        // The second click falls where the language panel has just opened; it must neither choose
        // a language nor close the panel.
        Assert.True(game.Shows(nameof(UILanguage)));

        game.TapAt(new Vector2(20, 20));
        game.DoubleTap("settings.restart");
        game.Wait(3);
        Assert.Equal(("en", started + 1), (Locales.Selected.Code, GameStorage.Data.CountGamePlay));
    }

    /// <summary>
    /// Typed numbers are indexes from 0, and null marks input that must be ignored, leaving the
    /// level at index 11.
    /// </summary>
    [Theory]
    [InlineData("500", 500)]
    [InlineData("7", 7)]
    [InlineData("-1", null)]
    [InlineData("ten", null)]
    [InlineData("2000000000", null)]
    public void The_cheat_jumps_to_any_level_and_ignores_nonsense(string typed, int? index)
    {
        using var game = Open(Saves.AtLevel(12) with { IsDevelopmentBuild = true });
        game.Tap("Cheat level");
        game.Type(typed);
        game.Tap("cheat.go");
        game.Wait(4);

        Assert.Equal(index ?? 11, game.Level.CurrentIndexStage);
        // Saved progress does not go backwards: a jump to 7 plays index 7 but keeps 11, while a
        // jump to 500 raises it to 500.
        Assert.Equal(Math.Max(index ?? 0, 11), StageSaveStorage.Data.CurrentIndexStage);
        Assert.Equal(index is not null, game.Level.IsPlayable);
    }

    [Fact]
    public void Auto_play_wins_level_after_level()
    {
        using var game = Open(Saves.AtLevel(12) with { IsDevelopmentBuild = true });
        game.Tap("cheat.auto");
        // From index 11 to 14 means three wins in a row, including the step from each level to the
        // next.
        game.WaitUntil(() => game.Level.CurrentIndexStage == 14, seconds: 300);
    }

    [Fact]
    public void Players_get_no_cheats()
    {
        using var game = Open(Saves.AtLevel(12));
        // Shows that the panel is open, without which the missing cheat button would prove
        // nothing.
        Assert.True(game.Shows("settings.resume"));
        Assert.False(game.Shows("cheat.go"));
    }

    private static Driver Open(GameSetup setup)
    {
        var game = Driver.Start(setup);
        game.PlayCurrentLevel();
        game.Tap("settings");
        game.Wait(0.5);
        return game;
    }

    private sealed class Ear : IAudioOutput
    {
        public bool Heard { get; set; }

        /// <summary>
        /// A clip played at zero volume does not count, and once something is heard the flag stays
        /// set until Play clears it.
        /// </summary>
        public void Play(AudioSource source, SoundClip clip) => Heard |= source.Volume > 0;

        public void Stop(AudioSource source) { }
    }
}
