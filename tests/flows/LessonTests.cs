/*
 * Plays the taught levels through a simulated game, checking what a lesson permits, what finishing
 * it unlocks and when it ends. Each test starts a Driver, enters the current level, then taps
 * tiles or lets FollowLesson carry out the steps. Results are read from the screen and from the
 * static save data, so the Driver must be started before GameStorage or StageSaveStorage is read.
 */
using PowerUp = Brimlet.SOPricePowerUp.PowerUp;

namespace Brimlet.Tests;

public class LessonTests
{
    [Fact]
    public void ANewPlayerIsTaughtToTapAndCanTouchNothingElse()
    {
        using var game = Driver.Start();
        game.PlayCurrentLevel();
        Assert.Null(game.Find("Shop"));
        game.WaitUntil(() => game.Lesson?.Target is not null);
        Assert.True(game.Shows(Localization.GetLocalizationTerm("matchDialogue")));
        Assert.Null(game.Find("settings"));

        // The free tile outside the lesson goes first: with the tray still empty, an ignored tap
        // can be told from an accepted one.
        game.TapAt(game.FreeTiles.First(tile => !tile.IsTutorial).ScreenPosition);
        Assert.Empty(game.Tray);
        game.TapAt(game.FreeTiles.First(tile => tile.IsTutorial).ScreenPosition);
        Assert.Single(game.Tray);

        game.FollowLesson();
        Assert.True(GameStorage.Data.PassTutorialLevel1);
        Assert.NotNull(game.Find("settings"));
        game.WinLevel();
        Assert.Equal(3, StageSaveStorage.Instance.GetStageStar(0));
    }

    [Theory]
    [InlineData(2, PowerUp.Rewind)]
    [InlineData(3, PowerUp.Hint)]
    [InlineData(4, PowerUp.Shuffle)]
    public void APowerUpIsUnlockedByOneFreeUse(int level, PowerUp kind)
    {
        using var game = Driver.Start(Saves.AtLevel(level));
        game.PlayCurrentLevel();
        if (kind == PowerUp.Rewind)
        {
            game.TapAt(game.FreeTiles[0].ScreenPosition);

            // An eager press, while the tile is still in the air, does not waste the lesson.
            game.Tap("Rewind");
        }

        Assert.False(GameStorage.Data.IsUnlocked(kind));
        game.FollowLesson();
        game.WaitForLevel();

        Assert.True(GameStorage.Data.IsUnlocked(kind));
        // The lesson's use is free, so the stock still reads 5 although one use was counted.
        Assert.Equal(5, GameStorage.Data.Stock(kind));
        Assert.Equal(1, game.Level.subStageData.totalPowerUpUsed);
        Assert.Empty(game.Tray);

        // A restart deals the same level again, which shows that a finished lesson does not come
        // back.
        game.ChooseInSettings("settings.restart");
        game.WaitForLevel();
        game.TapTile(game.FreeTiles[0]);
        Assert.Null(game.Lesson);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ALessonDoesNotFollowThePlayerIntoAnotherLevel(int level)
    {
        using var game = Driver.Start(Saves.AtLevel(level));
        game.PlayCurrentLevel();
        game.Wait(1);

        StageSaveStorage.Instance.CheatJUMP(6);
        // Saves and CheatJUMP count levels from 1 while this call takes an index from 0, so 5 is
        // level 6.
        GameManager.Instance.LoadGamePlayScene(5);
        game.WaitForLevel();
        game.TapTile(game.FreeTiles[0]);

        Assert.Null(game.Lesson);
        Assert.Single(game.Tray);
        Assert.NotNull(game.Find("settings"));
    }
}
