/*
 * Keeps a ledger of the tiles of the current deal and checks it against the board and the tray.
 * CheckTiles compares a few counts each frame: a change brings a census at once, and a quiet spell
 * brings CheckAtRest, which also compares what is drawn. Both rely on _cleared, which grows as
 * tiles leave the tray and is emptied at a new deal.
 */
namespace Brimlet.Tools;

// Every tile that was dealt is in one place: on the board, in the tray, or cleared from there with two of its kind.
public sealed partial class Watchdog
{
    private const double SettlingSeconds = 2;

    /// <summary>Very quick taps queue tiles up far beyond the last slot, and they have all that way to slide back.</summary>
    private const double ClearingSeconds = 5;

    /// <summary>
    /// Scratch for TakeCensus, as _kinds is; both are refilled at each census.
    /// </summary>
    private readonly HashSet<Cell> _inPlay = [];
    private readonly HashSet<Cell> _cleared = [];
    private readonly Dictionary<CellType, int> _kinds = [];
    private SOSubStage? _deal;
    private double _restsFrom;
    /// <summary>
    /// The counts at the last change, which tell both that something moved and that a board has
    /// just emptied.
    /// </summary>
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
        // A new deal skips the comparison of counts, so it gets its census even if they happen to
        // match the old ones.
        if (_deal != board.SubStageData)
        {
            _deal = board.SubStageData;
            _cleared.Clear();
        }
        else if (count == _lastCount)
        {
            // Tiles may still be sliding or held by a finger before this. While nothing changes,
            // the check repeats every 2 seconds.
            if (Time.Now >= _restsFrom && game.Level.IsPlayable && Touch.Fingers.Count == 0)
            {
                _restsFrom = Time.Now + SettlingSeconds;
                CheckAtRest(board);
            }

            return;
        }

        // Only the step from some tiles to none counts, so this must read _lastCount before the
        // next line replaces it.
        Wins += onBoard == 0 && _lastCount.OnBoard > 0 ? 1 : 0;
        (_lastCount, _restsFrom) = (count, Time.Now + (slots.Count > game.Tray.Count ? ClearingSeconds : SettlingSeconds));
        // A tile that has a slot but is no longer in the tray has been cleared. It must be noted
        // before the census, or the sum would fall short: 30 on the board and 3 in the tray need
        // the 3 cleared to make 36.
        _cleared.UnionWith(slots.Select(slot => slot.cell).Except(game.Tray));
        TakeCensus(board);
    }

    // What the player sees agrees with the lists.
    private void CheckAtRest(SubGameStage board)
    {
        var slots = game.Level.matchBar.ListCellsOnBayData;
        TakeCensus(board);
        Require(slots.Select(slot => slot.cell).ToHashSet().SetEquals(game.Tray), "The tray shows other tiles than it holds.");
        Require(game.Tray.All(tile => tile.Node.IsActiveInScene), "A tile in the tray cannot be seen.");
        Require(!_cleared.Any(tile => tile.Node is { IsActiveInScene: true, Scale: > 0.01f }), "A cleared tile can still be seen.");
        foreach (var tile in board.ListAllCell)
        {
            // The offset from the tile's target, with the board's place and scale taken into
            // account. Only X and Z are judged, so height is free.
            var astray = tile.Node.Position - board.Node.Position - (tile.TargetLocalPos * board.Node.Scale);
            var isHome = new Vector2(astray.X, astray.Z).Length() < 0.05f;
            Require(tile.Node.IsActiveInScene && isHome, "A tile is missing from its place.");
            // Wrong either way: a covered tile that can move, or a free one that cannot.
            Require(tile.CanMove == (tile.GetOverlapCells().Count == 0), "A tile is mistaken about being free.");
        }
    }

    private void TakeCensus(SubGameStage board)
    {
        var (onBoard, dealt) = (board.ListAllCell, board.SubStageData.layerDatas.Sum(pile => pile.cellDatas.Count));
        _inPlay.Clear();
        _kinds.Clear();
        foreach (var tile in onBoard.Concat(game.Tray))
        {
            // Add refuses a tile met before, so this catches one that is listed twice or is both
            // on the board and in the tray.
            Require(_inPlay.Add(tile) && !_cleared.Contains(tile), "A tile is doubled.");
            _kinds[tile.CellID] = _kinds.GetValueOrDefault(tile.CellID) + 1;
        }

        Require(_inPlay.Count + _cleared.Count == dealt, $"Of {dealt} tiles, {_inPlay.Count + _cleared.Count} are accounted for.");
        // Tiles leave by threes of a kind, so 6 left of one kind is right and 5 is not.
        Require(_kinds.Values.All(count => count % TrayRule.Triple == 0), "The tiles that are left do not make triples.");
        Require(game.Tray.Count <= TrayRule.Slots, "The tray holds more tiles than it has slots.");
        Require(!onBoard.Exists(tile => tile.IsOnBar), "A tile on the board takes itself to be in the tray.");
    }
}
