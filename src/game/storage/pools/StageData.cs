namespace Brimlet;

/// <summary>The types drawn for the tile pools of one board.</summary>
public sealed class StageData
{
    /// <summary>The board's <see cref="VKSubStageID"/>.</summary>
    public int SubStageID;
    public List<PooledCellData> ListPooledCells = [];
}
