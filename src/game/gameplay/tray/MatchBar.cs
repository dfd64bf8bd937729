namespace Brimlet;

/// <summary>
/// The tray of seven slots. Matches and the loss are decided at once, in the logical list; the visual list follows
/// with flights, slides and clear-outs.
/// </summary>
public sealed partial class MatchBar(ILevel level) : Component
{
    /// <summary>Raised when a tile sets out for the tray.</summary>
    public Action? onCellFlyToMatchBar;

    /// <summary>Raised when a triple starts to clear, with its type and the world position of its middle.</summary>
    public Action<CellType, Vector3>? onMatchSuccess;

    private readonly List<Routine> _flightsBack = [];

    /// <summary>The tray has overflowed, and takes no tiles until this is cleared.</summary>
    public bool IsLose { get; set; }

    /// <summary>The visual list, in slot order. It still holds the triples that are on their way out.</summary>
    public List<CellOnBarData> ListCellsOnBayData { get; } = [];

    /// <summary>The logical list, in slot order.</summary>
    public List<Cell> VituralListCellsOnBay { get; } = [];

    /// <summary>The undo stack: the tiles of the logical list, oldest first.</summary>
    public List<RewindData> RewindDatas { get; } = [];

    /// <summary>No tile is flying in or sliding.</summary>
    public bool IsSettled => !ListCellsOnBayData.Exists(entry => entry.IsMoving);

    public bool CanUseRewind => RewindDatas.Count > 0 && IsSettled;

    public int CountTileType => VituralListCellsOnBay.DistinctBy(cell => cell.CellID).Count();

    public void ResetMatchBarStatus()
    {
        IsLose = false;
        DropTiles();
        ShowMatchBar(true);
    }

    /// <summary>Stops the flights, slides and match checks.</summary>
    public void SetMatchBarDeactive() => StopAllRoutines();

    /// <summary>Takes a tile that its pile has let go of. A tray that has overflowed hands it straight back.</summary>
    public void MoveCellToBay(Cell newCell, GameLayer gameLayer)
    {
        if (IsLose)
        {
            gameLayer.OnCellNeedToRewind(newCell);
            newCell.ReturnToRest();
            return;
        }

        newCell.UpdateSortingLayerOnFly();
        onCellFlyToMatchBar?.Invoke();
        MoveCellToBayVirtual(newCell, gameLayer);
        ShowArrival(newCell);
    }

    /// <summary>Flies the newest tile back to its pile. It calls back also when nothing can be undone.</summary>
    public void Rewind(Action? onCompleted = null)
    {
        if (!CanUseRewind)
        {
            onCompleted?.Invoke();
            return;
        }

        level.BeginPowerUp();
        var (cell, place, pile) = RewindDatas[^1];
        RewindDatas.RemoveAt(RewindDatas.Count - 1);
        ListCellsOnBayData.RemoveAll(entry => entry.cell == cell);
        VituralListCellsOnBay.Remove(cell);
        pile.OnCellNeedToRewind(cell);
        cell.UpdateSortingLayerOnFly();
        _flightsBack.RemoveAll(flight => !flight.IsRunning);
        _flightsBack.Add(level.Routines.StartRoutine(FlyBack(cell, place, onCompleted)));
    }

    /// <summary>Forgets every tile, as their board is going.</summary>
    internal void DropTiles()
    {
        SetMatchBarDeactive();
        _flightsBack.ForEach(flight => flight.Stop());
        ListCellsOnBayData.Clear();
        VituralListCellsOnBay.Clear();
        RewindDatas.Clear();
    }

    private void MoveCellToBayVirtual(Cell cell, GameLayer pile)
    {
        ImportRewindData(cell, pile);
        var triple = TrayRule.Accept(VituralListCellsOnBay, cell);
        RewindDatas.RemoveAll(record => triple.Contains(record.cell));
        if (VituralListCellsOnBay.Count >= TrayRule.Slots)
        {
            IsLose = true;
            level.HandleLoseEvent(ELoseType.OutOfSpace);
        }
    }

    private void ImportRewindData(Cell cell, GameLayer pile) => RewindDatas.Add(new RewindData(cell, cell.TargetLocalPos, pile));

    private IEnumerator<Wait> FlyBack(Cell cell, Vector3 place, Action? onCompleted)
    {
        yield return Wait.For(level.Routines.MoveCellToPositionAndRotateCoroutine(cell, place, null));
        cell.UpdateSortingLayerOnLayerData();
        level.CurrentSubStage?.CheckActivation(Cell.FadeTime, isInstant: false);

        // A continue sends several tiles back at once, and play resumes with the last of them.
        if (_flightsBack.Count(flight => flight.IsRunning) <= 1)
        {
            level.EndPowerUp();
        }

        onCompleted?.Invoke();
    }

    /// <summary>A tile in the tray, its resting place in board units and its pile.</summary>
    public sealed record RewindData(Cell cell, Vector3 baseLocalPosition, GameLayer myLayer);
}
