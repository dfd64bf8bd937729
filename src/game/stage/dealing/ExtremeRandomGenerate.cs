/*
 * Puts each type's tiles into randomly drawn slots, whatever their height or support. Deal and
 * shuffle both run ScatterAll and differ only in the logged line, while the stepped deal pauses
 * after each type. None of them records a solveWay.
 */
namespace Brimlet;

/// <summary>Scatters the tiles with no order at all, so the board may have no solution.</summary>
public sealed class ExtremeRandomGenerate : BaseRandomGenerate
{
    private const string DealLine = "Extreme generated !!!";

    protected override void CoreRandomGenerate(List<SOSubStage.WhiteCellData> whiteCellDatas) =>
        ScatterAll(whiteCellDatas, DealLine);

    protected override void CoreRandomShuffle(List<SOSubStage.WhiteCellData> leftovers) =>
        ScatterAll(leftovers, "Extreme SHUFFLE !!!");

    protected override IEnumerator<Wait> CoreRandomGenerateCoroutine(List<SOSubStage.WhiteCellData> whiteCellDatas)
    {
        VKDebugRQ.LogError(DealLine);
        var go = Wait.Until(() => nextStep);
        // A copy, because drawing uses the list up while Slots must stay whole.
        var empty = Slots.ToList();
        foreach (var sameType in whiteCellDatas.GroupBy(pair => pair.cellID))
        {
            Scatter(sameType, empty);
            yield return go;
            // Cleared after the wait, so each further type needs the flag set again.
            nextStep = false;
        }
    }

    private static void Scatter(IGrouping<CellType, SOSubStage.WhiteCellData> sameType, List<WhiteCellDataGenerated> empty)
    {
        // Pairs of one type are summed: quantities 3 and 6 place nine tiles. The loop relies on
        // Draw taking the slot out of the list, and the list must hold at least that many slots.
        for (var left = sameType.Sum(pair => pair.quantity); left > 0; left--)
        {
            Constants.Draw(empty).Fill(sameType.Key);
        }
    }

    private void ScatterAll(List<SOSubStage.WhiteCellData> pairs, string endLine)
    {
        var empty = Slots.ToList();
        foreach (var sameType in pairs.GroupBy(pair => pair.cellID))
        {
            Scatter(sameType, empty);
        }

        VKDebugRQ.LogError(endLine);
    }
}
