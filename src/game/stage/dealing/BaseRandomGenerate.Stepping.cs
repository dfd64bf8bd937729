namespace Brimlet;

// For a board editor: a deal that pauses after each step.
public abstract partial class BaseRandomGenerate
{
    /// <summary>Set it to let a stepped deal take its next step.</summary>
    public bool nextStep;

    /// <summary>Deals step by step into the slots that <see cref="CreateDictLayerCellData"/> has found.</summary>
    public IEnumerator<Wait> RandomGeneratePatternInEditor(
        LayerComposite[,] gameLayers, List<SOSubStage.WhiteCellData> subStageDataWhiteCellData) =>
        CoreRandomGenerateCoroutine(Copy(subStageDataWhiteCellData));

    public static List<WhiteCellDataGenerated> GetListCellOnMaxLayer(List<WhiteCellDataGenerated> slots)
    {
        var top = slots.Select(slot => slot.myLayer).DefaultIfEmpty().Max();
        return slots.FindAll(slot => slot.myLayer == top);
    }

    /// <summary>
    /// False if one of the slots shares this one's grid position; then the flag tells whether the last such is filled.
    /// </summary>
    public static bool CheckGridBelowCell(List<WhiteCellDataGenerated> slots, WhiteCellDataGenerated slot, out bool isFilled) =>
        IsMissing(slots.FindLast(other => other.gridPosition == slot.gridPosition), out isFilled);

    /// <summary>As <see cref="CheckGridBelowCell"/>, for slots that share only its x.</summary>
    public static bool CheckGridAlignCell(List<WhiteCellDataGenerated> slots, WhiteCellDataGenerated slot, out bool isFilled) =>
        IsMissing(slots.FindLast(other => other.gridPosition.X == slot.gridPosition.X), out isFilled);

    protected abstract IEnumerator<Wait> CoreRandomGenerateCoroutine(List<SOSubStage.WhiteCellData> whiteCellDatas);

    private static bool IsMissing(WhiteCellDataGenerated? found, out bool isFilled)
    {
        isFilled = found is { isUsed: true };
        return found is null;
    }
}
