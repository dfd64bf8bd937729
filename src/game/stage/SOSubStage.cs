namespace Brimlet;

/// <summary>One board. Its pile and pool records are shared between copies and runs, so the game only reads them.</summary>
public sealed partial class SOSubStage
{
    /// <summary>What the board pictures, for the people who edit it.</summary>
    public string name = "";

    public VKSubStageID stageIdentifier;
    public Vector3 basePosition;
    public List<LayerData> layerDatas = [];
    public ResolutionCameraSize CameraSize = ResolutionCameraSize.Default;
    public ResolutionZOffset MatchBarZOffset;
    public ScaleController ScaleLayout = ScaleController.Default;

    /// <summary>How far the heights fly out in the intro and the shuffle, if further than the board's own minimum.</summary>
    public float LayerStartDistance;

    public RandomType randomType = RandomType.NoRandom;
    public RandomType randomShuffleType = RandomType.Hard;
    public WhiteCellDataSerialized whiteCellDataSerialized = new();
    public bool IsUseUniversalPool;
    public List<CellPool> ListCellPools = [];
    public bool isSavedGeneratedCellPools = true;

    /// <summary>A record that one board build may change without reaching this one.</summary>
    public SOSubStage Copy()
    {
        var copy = (SOSubStage)MemberwiseClone();
        copy.layerDatas = [.. layerDatas];
        copy.ListCellPools = [.. ListCellPools];
        copy.whiteCellDataSerialized = new()
        {
            quantities = [.. whiteCellDataSerialized.quantities],
            cellIDs = [.. whiteCellDataSerialized.cellIDs],
        };
        return copy;
    }

    /// <summary>Gives each quantity a random candidate type, taking those the previous board showed last.</summary>
    public List<WhiteCellData> GenerateWhiteCellDataForRandomEngine(
        List<CellType> previousUsedCellID, WhiteCellDataSerialized whiteCell)
    {
        var isRepeated = whiteCell.cellIDs.ToLookup(previousUsedCellID.Contains);
        List<CellType> order = [.. Constants.Shuffle(isRepeated[false].ToList()), .. Constants.Shuffle(isRepeated[true].ToList())];
        return [.. whiteCell.quantities.Select((quantity, index) => new WhiteCellData(order[index], quantity))];
    }

    /// <summary>Authoring: puts the tiles of each type into a new pool of their own, which has no candidates yet.</summary>
    public void AutoAssignPools()
    {
        ListCellPools = [];
        foreach (var sameType in layerDatas.SelectMany(pile => pile.cellDatas).GroupBy(tile => tile.cellID))
        {
            var pool = new CellPool { PoolID = ListCellPools.Count + 1 };
            ListCellPools.Add(pool);
            foreach (var tile in sameType)
            {
                tile.poolID = pool.PoolID;
            }
        }
    }

    /// <summary>Authoring: takes every tile out of its pool.</summary>
    public void ResetAllPoolID()
    {
        foreach (var tile in layerDatas.SelectMany(pile => pile.cellDatas))
        {
            tile.poolID = CellData.NoPool;
        }
    }
}
