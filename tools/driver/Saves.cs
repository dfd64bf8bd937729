namespace Brimlet.Tools;

/// <summary>Players to start a game as.</summary>
public static class Saves
{
    /// <summary>
    /// A player who is about to play that level, counted from 1, with nothing in the way: today's reward, the gifts up to
    /// that level and the lessons before it are behind them.
    /// </summary>
    public static GameSetup AtLevel(int level) => new GameSetup().Where(() =>
    {
        StageSaveStorage.Instance.CheatJUMP(level);
        foreach (var (index, stage) in StageSaveStorage.Data.ListStage.Index())
        {
            stage.IsOpenTreasure = stage.IsOpenUnlockTile = true;
            stage.IsPlayed = index < level - 1;
            stage.MaxStar = stage.IsPlayed ? StageSave.MostStars - (index % 4 / 2) : 0;
        }

        var profile = GameStorage.Data;
        profile.PassTutorialLevel1 = level > 1;
        profile.CanUseRewindPowerUp = level > 2;
        profile.CanUseHintPowerUp = level > 3;
        profile.CanUseShufflePowerUp = level > 4;
        DailyRewardStorage.Instance.ConfirmReceive();
    });

    /// <summary>The treasure room or the new tiles before the player's highest level are still to come.</summary>
    public static GameSetup WithGiftsDue(this GameSetup setup) => setup.Where(() => StageSaveStorage.Data.ListStage[^1] = new StageSave());

    public static GameSetup WithStreak(this GameSetup setup, int wins) => setup.Where(() => StageSaveStorage.Data.ConsecutiveWin = wins);

    public static GameSetup WithCoins(this GameSetup setup, int coins) => setup.Where(() => GameStorage.Data.Coin = coins);

    /// <summary>That many of each power-up.</summary>
    public static GameSetup WithPowerUps(this GameSetup setup, int stock) =>
        setup.Where(() => GameStorage.Data.HintPowerUp = GameStorage.Data.RewindPowerUp = GameStorage.Data.ShufflePowerUp = stock);
}
