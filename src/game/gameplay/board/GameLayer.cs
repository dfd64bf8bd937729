namespace Brimlet;

/// <summary>The pile of tiles on one grid position. Piles are reused from board to board, and so are their tiles.</summary>
public sealed class GameLayer(ILevel level, CellPoolTables poolTables) : IPile
{
    private static readonly PerRun<Pool<Cell>?> _cellPool = new();

    private readonly List<Cell> _listAllCell = [];
    private readonly List<Cell> _listNeedToDespawn = [];

    /// <summary>The foot of the pile, in board units.</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>The board's height holders, each the parent of all tiles of one height.</summary>
    public SortedDictionary<int, Node> DictParentLayer { get; private set; } = [];

    public SOSubStage.LayerData MyLayerData { get; private set; } = new();

    public bool IsUseUniversalPool { get; set; }

    public bool IsEmpty => _listAllCell.Count == 0;

    /// <summary>The tiles on the pile: lowest first, but for those that an undo has put back.</summary>
    public List<Cell> ListAllCell => _listAllCell;

    public List<Cell> ListAllCellRemain => _listAllCell.FindAll(cell => !cell.IsOnBar);

    IReadOnlyList<ITile> IPile.ListAllCell => _listAllCell;

    internal ILevel Level { get; set; } = level;

    internal CellPoolTables PoolTables { get; set; } = poolTables;

    private Pool<Cell> CellPool => _cellPool.Value ??= new Pool<Cell>(() => new Cell(Level));

    /// <summary>Builds the pile's tiles. They stay inactive until the board's intro.</summary>
    public List<Cell> InitLayerData(
        Node subStageTransform,
        SOSubStage.LayerData layerData,
        Func<Vector2Int, int, bool> getActivationFunc,
        Func<Vector2Int, int, List<Cell>> getListOverLapCellsFunc,
        SortedDictionary<int, Node> layerBaseCellDict)
    {
        (MyLayerData, DictParentLayer) = (layerData, layerBaseCellDict);
        _listAllCell.Clear();
        foreach (var record in layerData.cellDatas)
        {
            var cell = CellPool.Spawn(HolderOf(record.layerOrder, subStageTransform));
            (cell.Level, cell.Active, cell.IsOnHidingPile) = (Level, false, layerData.isNeedToHideCellTexture);

            // Its pool decides first: a face asked for counts as shown, and the stand-in type never is.
            var type = record.poolID >= 0 ? GetPooledCellTypeForID(record.poolID, record.cellID) : record.cellID;
            cell.InitCellData(record, type, layerData.position, getActivationFunc, getListOverLapCellsFunc);
            cell.TargetLocalPos = LocalPosition + BoardGeometry.Rise(layerData, record.layerOrder);
            cell.Node.Scale = subStageTransform.Scale;
            cell.Node.LocalPosition = cell.TargetLocalPos * subStageTransform.Scale;
            cell.onCellWantToMoveToMatchBay = OnCellNeedToGoToMatchBar;
            _listNeedToDespawn.Add(cell);
        }

        _listAllCell.AddRange(_listNeedToDespawn.OrderBy(cell => cell.MyLayer));
        return _listAllCell;
    }

    public CellType GetPooledCellTypeForID(int poolID, CellType currentCellID) =>
        PoolTables.GetPooledCellTypeForID(poolID, currentCellID, IsUseUniversalPool);

    /// <summary>Whether no tile of this pile stands above that height.</summary>
    public bool CheckCellIndexActivation(int cellLayer) => !CoverRule.RisesAbove(this, cellLayer);

    public void OnCellNeedToGoToMatchBar(Cell cellWantToMove)
    {
        if (_listAllCell.Remove(cellWantToMove))
        {
            Level.Tray.MoveCellToBay(cellWantToMove, this);
        }
        else
        {
            Log.Error($"Cell remove fail. This is a bugs. Auto reject request, please check if st wrong: {cellWantToMove.IsOnBar}");
        }
    }

    /// <summary>Takes a tile back, leaving it where it is in the world.</summary>
    public void OnCellNeedToRewind(Cell cellWantToMove)
    {
        cellWantToMove.IsOnBar = false;
        cellWantToMove.Node.SetParent(DictParentLayer[cellWantToMove.MyLayer], keepWorldPose: true);
        _listAllCell.Add(cellWantToMove);
    }

    public void SetActiveLayer() => _listAllCell.ForEach(cell => cell.IsActive = true);

    public void UpdateChildTexture() => _listAllCell.ForEach(cell => cell.ForceUpdateCellTexture());

    public void UpdateChildRect() => _listAllCell.ForEach(cell => cell.UpdateRectPosition(LocalPosition.XY()));

    public void CheckChildActivation(float fadeTime, bool isInstant)
    {
        foreach (var cell in _listAllCell)
        {
            cell.CheckActivation(fadeTime, isInstant, checkSetColor: true);
        }
    }

    /// <summary>Starts the pile empty, as a reserve beside the board.</summary>
    public void InitReserveLayer() => _listAllCell.Clear();

    /// <summary>Flies a tile to the top of this reserve pile, which stands on the board's origin.</summary>
    public void AddNewCellForReserveLayer(Node subStageTransform, Cell cell, Action? onCompleted)
    {
        (cell.MyLayer, cell.LayerPosition) = (_listAllCell.Count, MyLayerData.position);
        _listAllCell.Add(cell);
        cell.Node.SetParent(subStageTransform, keepWorldPose: true);
        cell.TargetLocalPos = BoardGeometry.Rise(MyLayerData, cell.MyLayer);
        cell.onCellWantToMoveToMatchBay = OnCellNeedToGoToMatchBar;
        Level.Routines.MoveCellToLocalPositionAndRotate(cell, cell.TargetLocalPos, () =>
        {
            cell.UpdateRectPosition(LocalPosition.XY());
            onCompleted?.Invoke();
        });
    }

    /// <summary>Hands back every tile it built, wherever that is by now.</summary>
    public void Despawn()
    {
        foreach (var cell in Enumerable.Reverse(_listNeedToDespawn))
        {
            cell.Retire();
            CellPool.Despawn(cell);
        }

        _listNeedToDespawn.Clear();
    }

    private Node HolderOf(int height, Node board)
    {
        if (!DictParentLayer.TryGetValue(height, out var holder))
        {
            // At unit scale in the world, so that a tile's own scale is its size there.
            DictParentLayer[height] = holder = new Node($"Layer {height}") { Scale = 1 / board.Scale };
            board.Add(holder);
        }

        return holder;
    }
}
