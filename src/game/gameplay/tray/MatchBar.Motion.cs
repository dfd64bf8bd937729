/*
 * Moves the tiles that the player sees on the tray and clears them by triples. ShowArrival enters
 * a tile in ListCellsOnBayData and starts its flight. Each landing, and a timer that runs while
 * the list has entries, calls CheckAndRemoveCellIfMatch, which renumbers the slots, slides resting
 * tiles into place and clears triples at rest. A tile that is still in VituralListCellsOnBay is
 * not cleared here, so that list decides what may go and this one decides when.
 */
namespace Brimlet;

// The visual list.
public sealed partial class MatchBar
{
    // The speeds of a flight and of a slide, in world units a second.
    private const float _maxDistanceDelta = 15;
    private const float _minDistanceDelta = 10;

    /// <summary>
    /// Compared with a squared distance, so a tile has arrived within about 0.03 world units.
    /// </summary>
    private const float ArrivedWithinSquared = 0.001f;
    private const float _waitTillMatchingTime = 0.05f;
    private const float RecheckInterval = 0.1f;
    private const int OrdersPerSlot = 5;

    private Routine? _recheckCo;

    private static bool HasArrived(Node tile, Vector3 slot) => Vector3.DistanceSquared(tile.Position, slot) < ArrivedWithinSquared;

    private void ShowArrival(Cell cell)
    {
        // Keeping the world pose lets the flight start where the tile stood on the board. It is
        // then raised to the row's height at once, to pass above the other tiles.
        cell.Node.SetParent(Node, keepWorldPose: true);
        cell.Node.Scale = 1;
        cell.Node.Position = cell.Node.Position with { Y = _topPosition };

        var entry = new CellOnBarData(cell);
        TrayRule.AddBreakNewListCell(ListCellsOnBayData, entry, other => other.cell.CellID == cell.CellID);
        // Must come before the flight starts, because the flight steers by cellIndex. A tile put
        // in at slot 2 moves the old slot 2 to 3.
        Renumber();
        entry.moveCoroutine = StartRoutine(MoveCellToPositionOutSide(entry));
        if (_recheckCo is not { IsRunning: true })
        {
            _recheckCo = StartRoutine(RecheckCellOnBayCoroutine());
        }
    }

    private void Renumber()
    {
        for (var i = 0; i < ListCellsOnBayData.Count; i++)
        {
            ListCellsOnBayData[i].cellIndex = i;
        }
    }

    private IEnumerator<Wait> MoveCellToPositionOutSide(CellOnBarData entry)
    {
        yield return Wait.For(MoveToSlot(entry, _maxDistanceDelta, inFixedSteps: false));
        (entry.moveCoroutine, entry.isOnBar) = (null, true);
        // The routine reference is cleared before this call, since the routine is still running
        // here and its own tile would count as moving and be left out.
        CheckAndRemoveCellIfMatch();
    }

    // The slot is read again at every step, as tiles come and go on the way.
    private IEnumerator<Wait> MoveToSlot(CellOnBarData entry, float speed, bool inFixedSteps)
    {
        var tile = entry.cell.Node;
        while (!HasArrived(tile, GetPositionWithIndex(entry.cellIndex)))
        {
            var seconds = inFixedSteps ? Time.FixedStep : Time.Delta;
            tile.Position = tile.Position.MoveTowards(GetPositionWithIndex(entry.cellIndex), speed * seconds);
            yield return inFixedSteps ? Wait.FixedStep : Wait.Frame;
        }

        // Removes the small distance that HasArrived tolerates.
        tile.Position = GetPositionWithIndex(entry.cellIndex);
    }

    /// <summary>
    /// Slides end without a check of their own, and so do removals, so this loop is what notices
    /// tiles that have come to rest since. It ends when the list is empty, and the next arrival
    /// starts a new one.
    /// </summary>
    private IEnumerator<Wait> RecheckCellOnBayCoroutine()
    {
        yield return Yielders.Get(RecheckInterval);
        while (ListCellsOnBayData.Count > 0)
        {
            CheckAndRemoveCellIfMatch();
            yield return Yielders.Get(RecheckInterval);
        }
    }

    private void CheckAndRemoveCellIfMatch()
    {
        // ClearOut removes entries without renumbering, so the gaps they leave close here.
        Renumber();
        var waiting = 0;
        foreach (var entry in ListCellsOnBayData)
        {
            if (entry.IsIdle)
            {
                MoveCellToPostionOnBay(entry);
            }

            // Asked after the slide above may have started, so a tile that has just begun to move
            // is not counted until it rests in its slot.
            waiting += IsWaitingToClear(entry) ? 1 : 0;
        }

        // Only a quick test: three waiting tiles of different types pass it, and the grouping by
        // type then finds no triple.
        if (waiting >= TrayRule.Triple)
        {
            ClearRestingTriples();
        }
    }

    private void MoveCellToPostionOnBay(CellOnBarData entry)
    {
        // Orders rise from left to right in steps of 5, so slot 2 gets 10.
        entry.cell.UpdateSortingLayerOrder(OrdersPerSlot * entry.cellIndex);
        if (!HasArrived(entry.cell.Node, GetPositionWithIndex(entry.cellIndex)))
        {
            entry.moveCoroutine = StartRoutine(MoveToSlot(entry, _minDistanceDelta, inFixedSteps: true));
        }
    }

    // A fourth tile of a type can land before the third. It must not be cleared in its place, for it can still be undone.
    private bool IsWaitingToClear(CellOnBarData entry) => entry.IsIdle && !VituralListCellsOnBay.Contains(entry.cell);

    /// <summary>The entries that make up whole triples at rest.</summary>
    private List<CellOnBarData> CheckForEliminatedRoutine() => ListCellsOnBayData
        .Where(IsWaitingToClear)
        .GroupBy(entry => entry.cell.CellID)
        .SelectMany(sameType => sameType.SkipLast(sameType.Count() % TrayRule.Triple))
        .ToList();

    private void ClearRestingTriples()
    {
        // Four resting tiles of one type give three entries, as 4 % 3 drops the last.
        var triples = CheckForEliminatedRoutine();
        if (triples is [var first, var second, ..])
        {
            // Marked before the routine starts, because the entries stay in the list through the
            // delay and the animation, and the next check would otherwise clear them again.
            triples.ForEach(entry => entry.isRemoved = true);
            StartRoutine(ClearOut(triples));
            onMatchSuccess?.Invoke(first.cell.CellID, second.cell.Node.Position);
        }
    }

    private IEnumerator<Wait> ClearOut(List<CellOnBarData> entries)
    {
        yield return Yielders.Get(_waitTillMatchingTime);
        foreach (var entry in entries)
        {
            Sparkle(entry.cell);
            // The entry leaves the list only when the animation calls back, so its slot stays
            // taken until then. The loop runs over a separate list, which that removal does not
            // disturb.
            entry.cell.MoveToAnimationOnMatching(() => ListCellsOnBayData.Remove(entry));
        }
    }

    public sealed class CellOnBarData(Cell tile)
    {
        public readonly Cell cell = tile;
        /// <summary>
        /// Set by Renumber from the place in the list, and read by running moves at every step.
        /// </summary>
        public int cellIndex;

        /// <summary>Its fly-in has ended.</summary>
        public bool isOnBar;

        /// <summary>It belongs to a triple that is clearing.</summary>
        public bool isRemoved;

        /// <summary>
        /// A finished slide leaves its routine here, so being non-null does not mean that the tile
        /// is moving.
        /// </summary>
        public Routine? moveCoroutine;

        public bool IsMoving => moveCoroutine is { IsRunning: true };

        internal bool IsIdle => !IsMoving && !isRemoved;
    }
}
