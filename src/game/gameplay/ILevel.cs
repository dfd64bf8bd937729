namespace Brimlet;

/// <summary>What the board, its tiles and the tray need of the level they are played in.</summary>
public interface ILevel
{
    GameplayManager.GameplayState GameplayStatus { get; }

    /// <summary>The daily mode, in which covered tiles hide their faces.</summary>
    bool IsHiddenMode { get; }

    bool IsDailyChallenge { get; }

    DOLevelUnlockTile TileSets { get; }

    SOListStage StageList { get; }

    MatchBar Tray { get; }

    SubGameStage? CurrentSubStage { get; }

    GameplayCoroutine Routines { get; }

    void ChangeGameplayState(GameplayManager.GameplayState newState);

    void HandleLoseEvent(ELoseType loseType);

    /// <summary>The id under which a board's pool choices are stored: its own, or in the daily challenge that of the day.</summary>
    int PoolRecordID(VKSubStageID stageIdentifier);

    void PlayHaptic();
}
