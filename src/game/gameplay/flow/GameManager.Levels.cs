/*
 * Chooses the stage to play and hands it to the level controller, which builds and runs it. Starts
 * and restarts take CurrentStage, build it with InitGameStatus and end in StartBuiltLevel; loading
 * or moving on by index passes the result of GetStageByIndex to the controller's own routine
 * instead. Story indexes count from zero.
 */
namespace Brimlet;

public sealed partial class GameManager
{
    private const float BuildPause = 0.1f;

    /// <summary>Builds and starts the current level of the current mode.</summary>
    public IEnumerator<Wait> StartTheGameCoroutine()
    {
        yield return Wait.Seconds(BuildPause);
        Level.InitGameStatus(CurrentStage());
        yield return Wait.Seconds(BuildPause);
        StartBuiltLevel();
    }

    public void LoadGamePlayScene(int index)
    {
        if (HasLevelScene)
        {
            Level.LoadFullGameRoutine(GetStageByIndex(index), isWin: false);
        }
        else
        {
            // There is no controller to ask yet, so the index is kept, and OnSceneLoaded calls
            // this method again with it.
            SwitchToLevelScene(index);
        }
    }

    public void RetryLevel(int index) => LoadGamePlayScene(index);

    public void GoNextLevel(int index)
    {
        // A player still on the first level gets no offer at start-up, so it comes here, on
        // reaching the second level (index 1).
        if (index == 1 && HighestLevel == 1)
        {
            OfferDailyReward(DailyRewardDelay);
        }

        Level.LoadFullGameRoutine(GetStageByIndex(index), isWin: true);
    }

    /// <summary>Starts a stage over behind the loading overlay.</summary>
    public void ReloadLevel(SOStageInfo stage) => uIMainMenu.ShowLoading(() =>
    {
        Level.RetryGameRoutine(stage);
        uIMainMenu.HideLoading(null);
    });

    public void RestartDailyMode() => RestartCurrentStage();

    public void RestartDailyChallenge() => RestartCurrentStage();

    /// <summary>The stage of a story level, named and numbered for it. Levels past the last stage replay earlier ones.</summary>
    public SOStageInfo GetStageByIndex(int index)
    {
        var profile = GameStorage.Data;
        // Negative means not drawn yet. The seed stays in the profile, so later calls choose with
        // the same one.
        if (profile.RandomSeedValue < 0)
        {
            profile.RandomSeedValue = StageChoice.DrawSeed();
        }

        var stages = Level.ListStageInfo.listStage;
        var stage = stages[StageChoice.ForLevel(index, stages.Count, profile.RandomSeedValue)];
        stage.stageName = $"{index + 1}";
        stage.indexStage = index;
        return stage;
    }

    public SOStageInfo GetChallengeStageInfoByDate(DateTime date)
    {
        var challenges = DailyChallengeManager.Instance.Data.ListChallenges;
        // Days past the end of the list draw at random, anew on each call: with 30 challenges, day
        // 31 does.
        var stage = (date.Day <= challenges.Count ? challenges[date.Day - 1] : challenges.GetRandom()).SubStageInfo;
        stage.stageName = $"{date:MMM} {date.Day}";
        return stage;
    }

    /// <summary>
    /// Daily mode wins over a selected challenge, and the story level is used only when neither is
    /// set.
    /// </summary>
    private SOStageInfo CurrentStage() =>
        GameplayManager.IsDailyMode ? Level.ListStageInfo.StageDailyMode
        : DailyChallengeManager.Instance.SelectedChallenge is { } challenge ? GetChallengeStageInfoByDate(challenge.DateTimeYMD)
        : GetStageByIndex(HighestLevel);

    private void RestartCurrentStage()
    {
        Level.InitGameStatus(CurrentStage());
        StartBuiltLevel();
    }

    private void StartBuiltLevel()
    {
        uIMainMenu.HideLoading(null);
        Level.StartTheGame();
    }
}
