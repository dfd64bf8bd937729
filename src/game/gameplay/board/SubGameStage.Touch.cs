namespace Brimlet;

public sealed partial class SubGameStage
{
    /// <summary>A press shorter than this takes its tile wherever the finger lifts.</summary>
    private const float _maxTimePassSinceLastInputAccepted = 0.5f;

    private readonly List<CellInputData> _selectedCells = [];

    /// <summary>Offers a press to the tiles, from the right and from the bottom. Returns whether one took it.</summary>
    public bool OnPlayerMakeAMoveDown(Finger finger)
    {
        var pressed = ListAllCell
            .OrderByDescending(cell => cell.LayerPosition.Y)
            .ThenBy(cell => cell.LayerPosition.X)
            .FirstOrDefault(cell => cell.OnPlayerTouchDown(finger));
        if (pressed is not null)
        {
            _selectedCells.Add(new CellInputData(pressed, Time.Now, finger));
        }

        return pressed is not null;
    }

    /// <summary>Ends a finger's press. Returns whether its tile went to the tray.</summary>
    public bool OnPlayerMakeAMoveUp(Finger finger)
    {
        if (_selectedCells.FindLast(press => press.finger == finger) is not var (cell, pressedAt, _))
        {
            return false;
        }

        // A second finger on the same tile has nothing left to take.
        _selectedCells.RemoveAll(press => press.cell == cell);
        cell.MoveDownOnDeselected();
        if (Time.Now - pressedAt < _maxTimePassSinceLastInputAccepted)
        {
            cell.MoveMeToMatchBay();
        }
        else if (!cell.OnPlayerMakeAMove(finger))
        {
            _level.PlayHaptic();
        }

        if (!cell.IsOnBar)
        {
            return false;
        }

        AudioManager.Instance.PlayCellTapSound();
        CheckActivation(Cell.FadeTime, isInstant: false);
        CheckEndStageCondition();
        return true;
    }

    // A press does not outlast a power-up or the level: by its release the tile may be covered, or another animal.
    protected override void OnFrame()
    {
        var isRunning = _level.GameplayStatus == GameplayManager.GameplayState.Running;
        for (var i = _selectedCells.Count - 1; i >= 0; i--)
        {
            if (!isRunning || _selectedCells[i].finger.HasEnded)
            {
                _selectedCells[i].cell.MoveDownOnDeselected();
                _selectedCells.RemoveAt(i);
            }
        }
    }

    private sealed record CellInputData(Cell cell, double timeInput, Finger finger);
}
