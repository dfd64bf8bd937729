namespace Brimlet;

/// <summary>
/// Fills the board bottom-up in rounds, each of which mixes one triple of a few types. Cleared in reverse, a round leaves
/// at most two tiles of each of its types waiting in the tray, so up to three types a round can always be cleared.
/// </summary>
public abstract class RoundRandomGenerate(int typesPerRound) : BaseRandomGenerate
{
    private const int Triple = 3;
    private const int TypesPerEditorStep = 3;

    protected abstract void Report(string line);

    protected void DealInRounds(List<SOSubStage.WhiteCellData> whiteCellDatas, string endLine)
    {
        solveWay = [];
        var hiddenSlots = Slots.Count(slot => slot.isHidden);
        bool PrefersHidden() => Rng.Range(0, Slots.Count) <= hiddenSlots;

        while (whiteCellDatas.Exists(pair => pair.quantity > 0))
        {
            foreach (var holder in DrawRound(whiteCellDatas, typesPerRound, PrefersHidden))
            {
                UpdatePosiblePosition();
                var fillable = GetListCellCanFill();
                var preferred = fillable.FindAll(slot => slot.isHidden == holder.onHiddenGrid);
                var chosen = Constants.Draw(preferred.Count > 0 ? preferred : fillable);
                chosen.Fill(holder.cellType);
                solveWay.Add(chosen.cell);
            }
        }

        Report(endLine);
    }

    protected override IEnumerator<Wait> CoreRandomGenerateCoroutine(List<SOSubStage.WhiteCellData> whiteCellDatas)
    {
        Report("Hard generated !!!");
        var go = Wait.Until(() => nextStep);
        while (whiteCellDatas.Exists(pair => pair.quantity > 0))
        {
            foreach (var holder in DrawRound(whiteCellDatas, TypesPerEditorStep, () => false))
            {
                UpdatePosiblePosition();
                Constants.Draw(GetListCellOnMaxLayer(GetListCellCanFill())).Fill(holder.cellType);
            }

            yield return go;
            nextStep = false;
        }
    }

    /// <summary>Takes up to a triple from each of a few random pairs and returns those tiles in random order.</summary>
    private static IEnumerable<WhiteCellHolder> DrawRound(List<SOSubStage.WhiteCellData> pairs, int types, Func<bool> prefersHidden)
    {
        var candidates = pairs.ToList();
        var picked = Enumerable.Range(0, Math.Min(types, pairs.Count)).Select(_ => Constants.Draw(candidates)).ToList();
        var holders = new WhiteCellHolder?[types * Triple];
        var freeHolders = Enumerable.Range(0, holders.Length).ToList();
        foreach (var pair in picked)
        {
            // The preference alternates, so that a triple is neither all hidden nor all in view.
            var hidden = prefersHidden();
            for (var taken = 0; taken < Triple && pair.quantity > 0; taken++)
            {
                holders[Constants.Draw(freeHolders)] = new WhiteCellHolder(pair.cellID, hidden);
                pair.quantity--;
                hidden = !hidden;
            }
        }

        pairs.RemoveAll(pair => pair.quantity <= 0);
        return holders.OfType<WhiteCellHolder>();
    }

    private sealed record WhiteCellHolder(CellType cellType, bool onHiddenGrid);
}
