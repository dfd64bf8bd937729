using GameplayState = Brimlet.GameplayManager.GameplayState;

namespace Brimlet.Tools;

// What a player does in a level.
public sealed partial class Driver
{
    /// <summary>The time between two taps on tiles.</summary>
    private const double TapPause = 0.2;
    private const int MostShuffles = 20;

    public GameplayManager Level
    {
        get
        {
            World.Enter();
            return GameplayManager.Instance;
        }
    }

    /// <summary>The tiles in the tray, without a triple that is fading out.</summary>
    public IReadOnlyList<Cell> Tray => Level.matchBar.VituralListCellsOnBay;

    public List<Cell> BoardTiles => Level.CurrentSubStage.ListAllCell;

    public List<Cell> FreeTiles => BoardTiles.FindAll(tile => tile.CanMove);

    public UITutorial? Lesson => Level.uIGameplayController.Lesson;

    /// <summary>The id of the popup on top, if any is shown.</summary>
    public VKEnumID? Popup => UIPopupManager.Instance.Top?.UniqueID;

    /// <summary>Waits for the loading overlay to lift off the first screen.</summary>
    public void WaitForFirstScreen()
    {
        var overlay = Get<UILoadingStartGame>();
        WaitUntil(() => !overlay.Active);
    }

    /// <summary>Goes from the start of the game or the map into the highest level, and waits until its tiles have landed.</summary>
    public void PlayCurrentLevel()
    {
        WaitForFirstScreen();
        if (StageSaveStorage.Data is { CurrentIndexStage: > 0 } or { IsOpenedMap: true })
        {
            Tap("Play level");
        }

        WaitForLevel();
    }

    /// <summary>A short cut past the calendar, into the challenge of a day: today's unless one is given.</summary>
    public void PlayChallenge(DateTime? date = null)
    {
        WaitForFirstScreen();
        var day = date ?? Clock.Now;
        DailyChallengeManager.Instance.SelectedChallenge = DailyChallengeManager.Instance.GetChallengeInfo(day.Year, day.Month, day.Day);
        PlayCurrentLevel();
    }

    /// <summary>A short cut into the daily mode.</summary>
    public void PlayDailyMode()
    {
        WaitForFirstScreen();
        GameplayManager.IsDailyMode = true;
        PlayCurrentLevel();
    }

    /// <summary>Waits until a level is running, with no animation of a power-up under way.</summary>
    public void WaitForLevel() => WaitUntil(() => Level.GameplayStatus == GameplayState.Running);

    /// <summary>Taps a tile where it is drawn. Fails if it does not go to the tray.</summary>
    public void TapTile(Cell tile)
    {
        // The top height is still sliding in when play begins, and may pass over any tile.
        bool IsAtRest() => tile.Node.Parent?.Parent is { } board && !board.Children.Any(Tween.IsAnyRunning);
        WaitUntil(() => Level.IsPlayable && IsAtRest() && Touch.NodeAt(tile.ScreenPosition) is null,
            PatienceSeconds, "the board to take taps");
        TapAt(tile.ScreenPosition);
        if (!tile.IsOnBar)
        {
            throw new DriverException($"A tap did not take the {tile.CellID} at {tile.LayerPosition}, height {tile.MyLayer}.");
        }

        Wait(TapPause);
    }

    /// <summary>Does what the hand points at until the lesson is over.</summary>
    public void FollowLesson()
    {
        WaitUntil(() => Lesson is not null);
        WaitUntil(() =>
        {
            if (Lesson?.Target is { } target)
            {
                TapAt(target);
                Wait(TapPause);
            }

            return Lesson is null;
        }, seconds: 3, "the lesson to end");
    }

    /// <summary>Taps tiles that do not match until the level is lost, and by default waits for the offer of a continue.</summary>
    public void FillTray(bool waitForOffer = true)
    {
        WaitForLevel();
        while (Level.GameplayStatus != GameplayState.Endgame)
        {
            WaitForLevel();
            TapTile(WorstTile() ?? throw new DriverException("The board was cleared before the tray was full."));
        }

        if (waitForOffer)
        {
            WaitUntil(() => Level.uIGameplayController.UIGameplayState == UIGameplay.GameplayUIState.IsShowingPanel);
        }
    }

    /// <summary>The free tile that is furthest from making a triple.</summary>
    public Cell? WorstTile() => FreeTiles.MinBy(tile => Tray.Count(held => held.CellID == tile.CellID));

    /// <summary>Plays well, lessons included, until at most that many tiles are left. A hopeless board is dealt again for free.</summary>
    public void ClearBoard(int leave = 0)
    {
        var plan = new Queue<Cell>();
        for (var shuffles = 0; BoardTiles.Count > leave;)
        {
            WaitForLevel();
            if (Lesson is not null)
            {
                FollowLesson();
                plan.Clear();
            }
            else if (plan.TryDequeue(out var tile) && tile is { CanMove: true, IsOnBar: false })
            {
                TapTile(tile);
            }
            else if (Planner.Plan(BoardTiles, Tray) is { } taps)
            {
                plan = new Queue<Cell>(taps);
            }
            else
            {
                Level.CurrentSubStage.Shuffle(shuffles++ < MostShuffles ? null : throw new DriverException("The board cannot be cleared."));
            }
        }
    }

    /// <summary>Clears the board and waits until the win is recorded. The victory screen is then on its way.</summary>
    public void WinLevel()
    {
        ClearBoard();
        WaitUntil(() => Level.GameplayStatus == GameplayState.Endgame);
    }
}
