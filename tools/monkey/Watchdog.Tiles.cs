namespace Brimlet.Tools;

// Every tile that was dealt is in one place: on the board, in the tray, or cleared from there with two of its kind.
public sealed partial class Watchdog
{
    private readonly HashSet<Cell> _inPlay = [];
    private readonly HashSet<Cell> _cleared = [];
    private readonly Dictionary<CellType, int> _kinds = [];
    private SOSubStage? _deal;
    private (int OnBoard, int InTray, int InSlots, GameplayManager.GameplayState State) _lastCount;

    private void CheckTiles()
    {
        if (((ILevel)game.Level).CurrentSubStage is not { } board)
        {
            return;
        }

        var (onBoard, slots) = (0, game.Level.matchBar.ListCellsOnBayData);
        foreach (var pile in board.DictLayerInStage.Values)
        {
            onBoard += pile.ListAllCell.Count;
        }

        var count = (onBoard, game.Tray.Count, slots.Count, game.Level.GameplayStatus);
        if (_deal != board.SubStageData)
        {
            _deal = board.SubStageData;
            _cleared.Clear();
        }
        else if (count == _lastCount)
        {
            return;
        }

        Wins += onBoard == 0 && _lastCount.OnBoard > 0 ? 1 : 0;
        _lastCount = count;
        _cleared.UnionWith(slots.Select(slot => slot.cell).Except(game.Tray));
        TakeCensus(board.ListAllCell, dealt: _deal.layerDatas.Sum(pile => pile.cellDatas.Count));
    }

    private void TakeCensus(List<Cell> onBoard, int dealt)
    {
        _inPlay.Clear();
        _kinds.Clear();
        foreach (var tile in onBoard.Concat(game.Tray))
        {
            Require(_inPlay.Add(tile) && !_cleared.Contains(tile), "A tile is doubled.");
            _kinds[tile.CellID] = _kinds.GetValueOrDefault(tile.CellID) + 1;
        }

        Require(_inPlay.Count + _cleared.Count == dealt, $"Of {dealt} tiles, {_inPlay.Count + _cleared.Count} are accounted for.");
        Require(_kinds.Values.All(count => count % TrayRule.Triple == 0), "The tiles that are left do not make triples.");
        Require(game.Tray.Count <= TrayRule.Slots, "The tray holds more tiles than it has slots.");
        Require(!onBoard.Exists(tile => tile.IsOnBar), "A tile on the board takes itself to be in the tray.");
    }
}
