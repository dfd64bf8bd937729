namespace Brimlet;

/// <summary>Remembers the types drawn for a board's tile pools, so that a dated board shows the same animals every time.</summary>
public sealed class GeneratedCellPoolStorage : UserStorage<GeneratedCellPoolStorage, GeneratedCellPoolData>
{
    public override string FileName => "GeneratedCellPoolStorage";

    public override void ResetToDefaultValue() => Held ??= new GeneratedCellPoolData { ListStageData = [] };

    public override void OnLoadDataJson(string json)
    {
        Held = RecordJson.Read<GeneratedCellPoolData>(json);
        ResetToDefaultValue();
        Repair.Unique(ref Data.ListStageData, stage => stage.SubStageID);
        foreach (var stage in Data.ListStageData)
        {
            Repair.Unique(ref stage.ListPooledCells, cell => cell.PoolID);
            stage.ListPooledCells.RemoveAll(cell => !IsTile(cell.SelectedCellType));
        }
    }

    /// <summary>Adds what is remembered for that board to <paramref name="typeByPool"/>.</summary>
    public void GetGeneratedPooledCellData(int subStageID, IDictionary<int, CellType> typeByPool) =>
        Find(subStageID)?.ListPooledCells.ForEach(cell => typeByPool[cell.PoolID] = cell.SelectedCellType);

    /// <summary>What is remembered stays until the board's number of pools changes. The caller saves.</summary>
    public void SetGeneratedPooledCellData(int subStageID, IDictionary<int, CellType> typeByPool)
    {
        if (subStageID == (int)VKSubStageID.None || Find(subStageID)?.ListPooledCells.Count == typeByPool.Count)
        {
            return;
        }

        Data.ListStageData.RemoveAll(stage => stage.SubStageID == subStageID);
        Data.ListStageData.Add(new StageData
        {
            SubStageID = subStageID,
            ListPooledCells = [.. typeByPool.Select(pair => new PooledCellData { PoolID = pair.Key, SelectedCellType = pair.Value })],
        });
    }

    private static StageData? Find(int subStageID) =>
        subStageID == (int)VKSubStageID.None ? null : Data.ListStageData.Find(stage => stage.SubStageID == subStageID);

    private static bool IsTile(CellType type) => Enum.IsDefined(type) && type is not (CellType.TotalAnimals or CellType.WhiteCell);
}
