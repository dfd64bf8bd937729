namespace Brimlet;

/// <summary>
/// The level controller: it builds a board, starts it, routes touches to it and ends it. Story levels, the daily mode
/// and the daily challenge all run through it. Its delays are routines, so that none outlives the level it belongs to.
/// </summary>
public sealed partial class GameplayManager : VKSingleTon<GameplayManager>, ILevel
{
    private static readonly PerRun<bool> _isDailyMode = new();

    private SubGameStage? _board;
    private Routine? _solveCorotine;

    public GameplayManager() => matchBar = new MatchBar(this);

    public event Action<GameplayState>? onChangeGameplayState;

    /// <summary>The daily mode, in which covered tiles hide their faces, is being played.</summary>
    public static bool IsDailyMode
    {
        get => _isDailyMode.Value;
        set => _isDailyMode.Value = value;
    }

    public UIGameplay uIGameplayController { get; } = new();

    public MatchBar matchBar { get; }

    public ThemeUtils themeUtils { get; } = new();

    public GameplayCoroutine gameplayCoroutine { get; } = new();

    public SOListStage ListStageInfo { get; } = SOListStage.Load();

    public DOLevelUnlockTile levelUnlockTileData { get; } = DOLevelUnlockTile.Load();

    public GameplayState GameplayStatus { get; private set; }

    public SOStageInfo? CurrentStage { get; private set; }

    /// <summary>The level being played, counted from 0.</summary>
    public int CurrentIndexStage { get; private set; }

    public SubGameStage CurrentSubStage => _board ?? throw new InvalidOperationException("No level is built.");

    /// <summary>The last tile has left the board, so the level is as good as won.</summary>
    public bool IsBoardCleared => _board is { ListAllCell.Count: 0 };

    /// <summary>The player has made a move on this board and has not won it: walking away now is a loss.</summary>
    public bool IsInteractive { get; private set; }

    bool ILevel.IsHiddenMode => IsDailyMode;

    bool ILevel.IsDailyChallenge => Challenge is not null;

    DOLevelUnlockTile ILevel.TileSets => levelUnlockTileData;

    SOListStage ILevel.StageList => ListStageInfo;

    MatchBar ILevel.Tray => matchBar;

    SubGameStage? ILevel.CurrentSubStage => _board;

    GameplayCoroutine ILevel.Routines => gameplayCoroutine;

    private static DailyChallengeManager Challenges => DailyChallengeManager.Instance;

    private static ChallengeInfo? Challenge => Challenges.SelectedChallenge;

    private static GameStorageData Profile => GameStorage.Data;

    private UIGameplay UI => uIGameplayController;

    public void ChangeGameplayState(GameplayState newState)
    {
        if (newState != GameplayStatus)
        {
            GameplayStatus = newState;
            onChangeGameplayState?.Invoke(newState);
        }
    }

    /// <summary>Takes the level away: its board, its lesson, its open offer and everything it still meant to do.</summary>
    public void ResetGameStatus()
    {
        StopAllRoutines();
        gameplayCoroutine.StopAllRoutines();
        matchBar.ShowMatchBar(false);
        matchBar.onCellFlyToMatchBar -= PlayRewindTutorial;
        EndSpecialTiles();
        StreakGift.Pay();
        DailyModeRules.RecordWin();
        UI.DismissLevel();
        _board?.Despawn();
        _board = null;
        IsInteractive = _isMakingRoom = _isAwaitingGift = false;
        PendingLoss = ELoseType.None;
        ChangeGameplayState(GameplayState.Pregame);
    }

    /// <summary>Ends the win streak if the player walks away from a level that is still open.</summary>
    public void RecordLoss()
    {
        if (IsInteractive && !IsBoardCleared)
        {
            StageSaveStorage.Instance.Lose(CountContinue);
        }
    }

    /// <summary>For developers: plays the deal backwards. Tiles that were not dealt stay on the board.</summary>
    public void Solve()
    {
        StopSolve();
        _solveCorotine = _board is null ? null : StartRoutine(_board.RandomSolveTheGame());
    }

    public void StopSolve() => _solveCorotine?.Stop();

    void ILevel.ChangeGameplayState(GameplayState newState)
    {
        if (!_isMakingRoom)
        {
            ChangeGameplayState(newState);
        }
    }

    int ILevel.PoolRecordID(VKSubStageID stageIdentifier) =>
        Challenge is { } challenge ? Challenges.GetDailyChallengeSubStageID((int)stageIdentifier, challenge) : (int)stageIdentifier;

    void ILevel.PlayHaptic() => ApplicationManager.PlayHaptic();

    protected override Node Layout() => new Node().Add(themeUtils, gameplayCoroutine, matchBar, uIGameplayController);

    protected override void OnStart()
    {
        matchBar.onMatchSuccess += UpdateMatch3Completed;
        matchBar.onMatchSuccess += RefillBarOnMatchSuccess;
        InitCallBack();
    }

    protected override void OnQuit()
    {
        EndSpecialTiles();
        StreakGift.Pay();
        DailyModeRules.RecordWin();
        RecordLoss();
        LogDailyChallengeLoseEvent(PendingLoss);
        LogDailyChallengeQuitEvent();
    }

    protected override void OnDestroy()
    {
        RemoveCallBack();
        VKAdsHelper.InstanceOrNull?.HideBanner(false);
        base.OnDestroy();
    }
}
