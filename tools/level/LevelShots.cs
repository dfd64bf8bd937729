/*
 * Brings levels into the states worth a picture: the four lessons, the first level after its
 * lesson, a story level under way, and the two other modes. Each group starts its own games, so
 * the groups do not depend on each other. Some states are reached by playing, and others by
 * calling the level's own methods directly, which is quicker than waiting for the game to bring
 * them about.
 */
namespace Brimlet.Tools;

public sealed class LevelShots : IShotList
{
    public void Take(Studio studio)
    {
        TakeLessons(studio);
        TakeLockedButtons(studio);
        TakeStory(studio);
        TakeOtherModes(studio);
    }

    private static void TakeLessons(Studio studio)
    {
        // The place in the list gives the level: tap is taught at level 1, rewind at 2, hint at 3
        // and shuffle at 4.
        foreach (var (index, lesson) in new[] { "tap", "rewind", "hint", "shuffle" }.Index())
        {
            using var game = studio.Start(Saves.AtLevel(index + 1));
            if (index == 0)
            {
                studio.Shoot(game, "loading");
            }

            game.PlayCurrentLevel();
            // When no lesson is up as the level starts, a first move is made to bring it on.
            if (game.Lesson is null)
            {
                game.TapTile(game.FreeTiles[0]);
            }

            game.Wait(2.4);
            studio.Shoot(game, $"lesson-{lesson}");
        }
    }

    private static void TakeLockedButtons(Studio studio)
    {
        using var game = studio.Start();
        game.PlayCurrentLevel();
        game.FollowLesson();
        game.Wait(1.5);
        studio.Shoot(game, "level-first");
    }

    private static void TakeStory(Studio studio)
    {
        using var game = studio.Start(Saves.AtLevel(14).WithCoins(1250).Where(() => GameStorage.Data.ShufflePowerUp = 0));
        game.PlayCurrentLevel();
        game.Wait(1.5);
        studio.Shoot(game, "level-start");
        // Multiplied before it is divided, as 2 / 5 alone is 0 in whole numbers: of 45 tiles 18
        // are left, and of 42 tiles 16.
        game.ClearBoard(leave: game.BoardTiles.Count * 2 / 5);
        game.Wait(1);
        studio.Shoot(game, "level-two-stars");

        game.Level.ProcessSpecialTile(CellType.tile_get_coin_1_time, game.Level.matchBar.GetPositionWithIndex(1));
        game.Wait(1.1);
        studio.Shoot(game, "level-gold-tile");

        game.Wait(1);
        // The three effects are set off in the same frame, so that one short wait catches them
        // together.
        game.Level.uIGameplayController.UpdateStageSlider(0, 2);
        game.Level.uIGameplayController.ShowToastVideo();
        game.Level.SpawnExplosion(game.Level.matchBar.GetPositionWithIndex(3));
        game.Wait(0.3);
        studio.Shoot(game, "level-slider-toast-explosion");
    }

    private static void TakeOtherModes(Studio studio)
    {
        using var game = studio.Start(Saves.AtLevel(30));
        game.PlayDailyMode();
        game.Wait(1.5);
        studio.Shoot(game, "level-daily-mode");

        game.Restart();
        game.PlayChallenge();
        game.TapTile(game.FreeTiles[0]);
        game.Wait(1.5);
        studio.Shoot(game, "level-challenge");

        // Fetched after the challenge has started, since the clock belongs to it. The whole
        // countdown is given as the limit of the wait.
        var clock = game.Get<UIDailyChallengeCountdown>();
        game.WaitUntil(() => clock.CurrentTimer < 9.8f, seconds: clock.CountdownTimer);
        studio.Shoot(game, "level-challenge-last-seconds");
    }
}
