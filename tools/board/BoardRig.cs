using static Brimlet.GameplayManager;

namespace Brimlet.Tools;

/// <summary>The least level that a board and a tray can be played in: no interface, no rewards and no way on.</summary>
public sealed class BoardRig : Component, ILevel
{
    private BoardRig() => Tray = new MatchBar(this);

    /// <summary>A game that holds only the rig and what the board relies on.</summary>
    public static GameSetup Setup => GameSetup.Showing(() =>
        [new StorageHelper(), new AudioManager(), new ThemeUtils(), new MultiScreenCamera(), new LevelBackdrop(), new BoardRig()]);

    public GameplayState GameplayStatus { get; private set; }

    public bool IsHiddenMode { get; set; }

    public bool IsDailyChallenge { get; set; }

    public DOLevelUnlockTile TileSets { get; } = DOLevelUnlockTile.Load();

    public SOListStage StageList { get; } = SOListStage.Load();

    public MatchBar Tray { get; }

    public SubGameStage? CurrentSubStage { get; private set; }

    public SubGameStage Board => CurrentSubStage ?? throw new InvalidOperationException("No board has been built.");

    public GameplayCoroutine Routines { get; } = new();

    public bool IsRunningLevel => GameplayStatus == GameplayState.Running;

    /// <summary>Whether fingers reach the board, as they do not under a popup.</summary>
    public bool ForwardsFingers { get; set; } = true;

    /// <summary>How often this board has reported its completion.</summary>
    public int Wins { get; private set; }

    public int Losses { get; private set; }

    public int Pulses { get; private set; }

    /// <summary>Replaces the board, and starts its intro.</summary>
    public void Build(SOSubStage record)
    {
        CurrentSubStage?.Despawn();
        (GameplayStatus, Wins, Losses) = (GameplayState.Pregame, 0, 0);
        CurrentSubStage = SubGameStage.Spawn(this, Node);
        Board.InitGameStageInfo(record);
        Board.OnStageComplete = () => Wins++;
        Tray.ResetMatchBarStatus();
        Board.PlayFailDownAnimation(() => GameplayStatus = GameplayState.Running);
    }

    /// <summary>Plays a hint, and says whether there was one.</summary>
    public bool Hint()
    {
        var found = Board.CanUseHint(Tray.VituralListCellsOnBay, Tray.RewindDatas);
        Board.Hint();
        return found;
    }

    public void ChangeGameplayState(GameplayState newState) => GameplayStatus = newState;

    public void HandleLoseEvent(ELoseType loseType)
    {
        GameplayStatus = GameplayState.Endgame;
        Losses++;
    }

    public int PoolRecordID(VKSubStageID stageIdentifier) => (int)stageIdentifier;

    public void PlayHaptic() => Pulses++;

    protected override Node Layout() => new Node().Holding(Routines, Tray);

    protected override void OnCreate()
    {
        Touch.FingerDown += finger => Forward(board => board.OnPlayerMakeAMoveDown(finger));
        Touch.FingerUp += finger => Forward(board => board.OnPlayerMakeAMoveUp(finger));
    }

    private void Forward(Action<SubGameStage> deliver)
    {
        if (IsRunningLevel && ForwardsFingers)
        {
            deliver(Board);
        }
    }
}
