/*
 * Builds a level and starts it, in two halves that run in a fixed order. InitGameStatus clears the
 * level before, chooses a board and spawns it. StartTheGame then goes on through callbacks: the
 * interface intros, DropTilesIn, and BeginPlay once the tiles have landed, which sets the state to
 * Running. StartTheGame needs the board and the stage that the first half left behind. Story
 * levels, the daily mode and the challenge share this path and branch on IsDailyMode and
 * Challenge.
 */
namespace Brimlet;

public sealed partial class GameplayManager
{
    /// <summary>
    /// The old level is taken away only when the screen calls back, so its board stays until then.
    /// RetryGameRoutine rebuilds at once instead.
    /// </summary>
    public void LoadFullGameRoutine(SOStageInfo stage, bool isWin) => UI.ResetStatusFullGame(isWin, () =>
    {
        InitGameStatus(stage);
        StartTheGame();
    });

    public void RetryGameRoutine(SOStageInfo stage)
    {
        matchBar.ResetMatchBarStatus();
        UI.ResetStatusOnRetry();
        InitGameStatus(stage);
        StartTheGame();
    }

    /// <summary>Builds a level in place of the one before. Its tiles stay hidden until <see cref="StartTheGame"/>.</summary>
    public void InitGameStatus(SOStageInfo stage)
    {
        // Goes first because it still settles the old level, such as gold in flight, and sets
        // Pregame, in which WinGame and Lose return at once.
        ResetGameStatus();
        Profile.CountGamePlay++;
        Profile.CountPlayFromLastViewInstertitial++;
        CurrentStage = stage;
        // Set before ChooseBoard, which finds a story level's record by this index.
        CurrentIndexStage = stage.indexStage;
        CountContinue = 0;
        ApplicationManager.LogEventLevelStart(CurrentIndexStage);

        themeUtils.PrebakeTexture();
        var boardIndex = ChooseBoard(stage);
        _board = SubGameStage.Spawn(this, Node);
        _board.InitGameStageInfo(stage.listSubStages[boardIndex], boardIndex);
        themeUtils.SaveToPreviousUsedCellIdList();

        UI.UpdateUITextStage(stage.stageName);
        UI.UpdateStageSlider(boardIndex, 1);
        UI.ProgressBar.ResetValue();
        PrepareChallengeInterface();
    }

    /// <summary>Plays the intro of the built level, and hands it to the player when the tiles have landed.</summary>
    public void StartTheGame()
    {
        // Play time is measured from here, so it includes the intros.
        ResetValueAnalytics();
        if (Challenge is { } challenge)
        {
            // A rank of 0 becomes -1 at the first start and any other rank is kept.
            // OnLoseRestartDailyChallenge takes both as not yet won.
            challenge.UserRank = challenge.UserRank == 0 ? -1 : challenge.UserRank;
            challenge.UserPlayCount++;
            challenge.SyncToStorageData();
            AnalyticEventManager.DailyChallengeEvent.LogEventStart(BoardID);
        }

        UI.PlayUIIntro(() => UI.PlayBackgroundIntro(DropTilesIn));
        VKAdsHelper.InstanceOrNull?.ShowBanner();
    }

    public void StartTheGameSubStage()
    {
        ChangeGameplayState(GameplayState.Running);
        CurrentSubStage.SetActiveSubStage();
        CurrentSubStage.OnStageComplete = WinGame;
        UI.UpdateStageSlider(0, 1);
        if (Challenge is null)
        {
            UI.ProgressBar.BeginGame(CurrentSubStage.ListAllCell.Count);
        }
        else
        {
            gameplayCoroutine.DelayFrames(1, UI.SetupDailyChallengeGameplayUI);
        }
    }

    /// <summary>
    /// Returns an index into the stage's boards and uses up the bag as it goes. With a bag of [2,
    /// 0, 1] and three boards, a challenge plays 2 and leaves [0, 1], while the daily mode plays 2
    /// and leaves the bag as it was.
    /// </summary>
    private int ChooseBoard(SOStageInfo stage)
    {
        var progress = StageSaveStorage.Data;
        var count = stage.listSubStages.Count;
        if (IsDailyMode)
        {
            // The board stays in the bag until it is won.
            var board = BoardBag.Peek(BoardBag.Refilled(progress.ListRandomDailyMode ??= [], count), count);
            HiddenModeAnalyticsData.BeginAttempt(board, stage.listSubStages[board].randomType);
            return board;
        }

        if (Challenge is not null)
        {
            return BoardBag.Draw(BoardBag.Refilled(progress.ListDailyChallengeStages ??= [], count), count);
        }

        // The daily modes number their stages from 0 too, so only a story level may touch its level's record.
        var level = progress.ListStage[CurrentIndexStage];
        // Must come before SetIsPlayed, because a first play is known by IsPlayed still being
        // false. An empty bag then gets just board 0. With three boards and the lesson passed, a
        // replay of level 0 shuffles 1 and 2, and a replay of a later level shuffles 0, 1 and 2.
        BoardBag.RefillStory(level, CurrentIndexStage, count, Profile.PassTutorialLevel1);
        StageSaveStorage.Instance.SetIsPlayed(CurrentIndexStage);
        return BoardBag.Draw(level.ListRandomIndexSubStage, count);
    }

    private void PrepareChallengeInterface()
    {
        if (IsDailyMode || Challenge is not { } challenge)
        {
            UI.ToggleDailyChallengeUI(false);
            return;
        }

        // A negative duration means none has been set yet. It is worked out once and stored, so
        // later builds show the same limit.
        if (challenge.StageDuration < 0)
        {
            challenge.StageDuration = Challenges.GetChallengeDuration(challenge);
            challenge.SyncToStorageData();
        }

        UI.UpdateDailyChallengeStageTitle(challenge);
        UI.SetCountdownTimer(challenge.StageDuration);
        UI.ToggleDailyChallengeUI(true);
    }

    private void DropTilesIn()
    {
        // The tray is ready before the board takes its first tap.
        matchBar.Active = true;
        matchBar.ResetMatchBarStatus();
        if (Challenge is null)
        {
            CurrentSubStage.PlayFailDownAnimation(BeginPlay);
        }
        else
        {
            CurrentSubStage.PlayActivationAnimation(BeginPlay);
        }
    }

    private void BeginPlay()
    {
        StartTheGameSubStage();
        PlayStageMusic();
        if (Challenge is null)
        {
            CheckTutorialAndPowerupUsage(CurrentIndexStage);
        }
        else
        {
            // A challenge has no lessons, so it unlocks the three power-ups whatever the story
            // level reached.
            UnlockPowerUps();
        }
    }
}
