namespace Brimlet;

/// <summary>The board on screen: one board record, built into piles of tiles.</summary>
public sealed partial class SubGameStage : Component
{
    private const float CompletionDelay = 0.8f;

    private static readonly PerRun<Pool<SubGameStage>?> _boardPool = new();
    private static readonly PerRun<Stack<GameLayer>> _gameLayerPool = new(() => []);

    /// <summary>Raised once, a moment after the last pile has emptied.</summary>
    public Action? OnStageComplete;

    private readonly Dictionary<Vector2Int, GameLayer> _dictLayerInStage = [];
    private readonly SortedDictionary<int, Node> _dictParentLayer = [];
    private Dictionary<int, List<CellType>> _dictCellPools = [];
    private ILevel _level;
    private bool _isActive;

    private SubGameStage(ILevel level) => _level = level;

    /// <summary>This board's own copy of its record.</summary>
    public SOSubStage SubStageData { get; private set; } = new();

    public IReadOnlyDictionary<Vector2Int, GameLayer> DictLayerInStage => _dictLayerInStage;

    public List<GameLayer> ListAllLayer => [.. _dictLayerInStage.Values];

    public List<Cell> ListAllCell => [.. _dictLayerInStage.Values.SelectMany(pile => pile.ListAllCell)];

    public List<Cell> ListAllCellRemain => [.. _dictLayerInStage.Values.SelectMany(pile => pile.ListAllCellRemain)];

    /// <summary>The fill order of the last deal or shuffle. Read backwards, it clears the tiles that were dealt.</summary>
    public List<Cell> solve { get; private set; } = [];

    public List<int> listKeys { get; private set; } = [];

    public List<List<CellType>> listValues { get; private set; } = [];

    /// <summary>An empty board from the pool. <see cref="Despawn"/> hands it back.</summary>
    public static SubGameStage Spawn(ILevel level, Node parent)
    {
        var board = (_boardPool.Value ??= new(() => new SubGameStage(level))).Spawn(parent);
        board._level = level;
        return board;
    }

    /// <summary>Builds and deals the board, and fits camera and tray to it. The tiles show with the intro.</summary>
    public void InitGameStageInfo(SOSubStage data, int index = 0)
    {
        var deal = new BoardDeal(data, StageSaveStorage.Data.CurrentIndexStage + 1, _level.TileSets, _level.StageList);
        var geometry = new BoardGeometry(data);
        (SubStageData, _dictCellPools) = (deal.Record, deal.Pools.DictCellPools);
        _isActive = true;

        MultiScreenCamera.Instance.AdjustCameraSize(data.CameraSize.Resolution20_9, data.CameraSize.Resolution4_3);
        _level.Tray.RePositionOnResolution(data.MatchBarZOffset.Resolution20_9, data.MatchBarZOffset.Resolution4_3);
        Node.Name = $"Board {index}";
        Node.Position = Vector3.Zero;
        Node.Scale = geometry.Scale;

        if (data.isSavedGeneratedCellPools)
        {
            BuildPilesWithStoredPools(deal.Pools, geometry);
        }
        else
        {
            BuildPiles(deal.Pools, geometry);
        }

        solve = [.. deal.Fill(ListAllLayer, ThemeUtils.Instance.ListCellID).Cast<Cell>()];
        foreach (var pile in _dictLayerInStage.Values)
        {
            pile.UpdateChildTexture();
            pile.UpdateChildRect();
        }
    }

    /// <summary>Tears the board down, with all that it and its tiles still had to do.</summary>
    public void Despawn()
    {
        Tween.CancelAll(Node);
        _level.Tray.DropTiles();
        foreach (var pile in _dictLayerInStage.Values)
        {
            pile.Despawn();
            _gameLayerPool.Value.Push(pile);
        }

        foreach (var holder in _dictParentLayer.Values)
        {
            holder.DestroyNow();
        }

        _dictLayerInStage.Clear();
        _dictParentLayer.Clear();
        _selectedCells.Clear();
        _hintResult.Clear();
        solve.Clear();
        (_isActive, OnStageComplete) = (false, null);
        _boardPool.Value?.Despawn(this);
    }

    /// <summary>For inspection: lists the ids of the board's pools, and the candidates that each has left.</summary>
    public void Check() => (listKeys, listValues) = ([.. _dictCellPools.Keys], [.. _dictCellPools.Values]);

    public void SetActiveSubStage() => ListAllLayer.ForEach(pile => pile.SetActiveLayer());

    /// <summary>Runs the free test of every tile and shows the results.</summary>
    public void CheckActivation(float fadeTime, bool isInstant)
    {
        foreach (var pile in _dictLayerInStage.Values)
        {
            pile.CheckChildActivation(fadeTime, isInstant);
        }
    }

    public bool CheckCellActivation(Vector2Int layerPosition, int layerOrder) =>
        HasPile(layerPosition) && CoverRule.IsFree(_dictLayerInStage, layerPosition, layerOrder);

    public List<Cell> GetNumberOfCellBlockTargetCell(Vector2Int layerPosition, int layerOrder) =>
        HasPile(layerPosition) ? [.. CoverRule.Covering(_dictLayerInStage, layerPosition, layerOrder).Cast<Cell>()] : [];

    public void CheckEndStageCondition()
    {
        if (!_isActive || OnStageComplete is null || !_dictLayerInStage.Values.All(pile => pile.IsEmpty))
        {
            return;
        }

        _isActive = false;
        Tween.After(Node, CompletionDelay, () =>
        {
            // Forgotten first: the handler may build the next level on this very board.
            var complete = OnStageComplete;
            OnStageComplete = null;
            complete?.Invoke();
        });
    }

    private bool HasPile(Vector2Int position)
    {
        var found = _dictLayerInStage.ContainsKey(position);
        if (!found)
        {
            Log.Error("Not found layer in dict => This is a bugs");
        }

        return found;
    }

    private void BuildPilesWithStoredPools(CellPoolTables pools, BoardGeometry geometry)
    {
        var (storage, id) = (GeneratedCellPoolStorage.Instance, _level.PoolRecordID(SubStageData.stageIdentifier));
        var choices = pools.DictSelectedPooledCellType;
        storage.GetGeneratedPooledCellData(id, choices);
        var remembered = choices.Count;
        BuildPiles(pools, geometry);
        if (choices.Count != remembered)
        {
            storage.SetGeneratedPooledCellData(id, choices);
            storage.Save();
        }
    }

    private void BuildPiles(CellPoolTables pools, BoardGeometry geometry)
    {
        foreach (var record in SubStageData.layerDatas)
        {
            var pile = SpawnGameLayer(pools);
            pile.LocalPosition = geometry.PilePosition(record.position);
            pile.IsUseUniversalPool = SubStageData.IsUseUniversalPool;
            pile.InitLayerData(Node, record, CheckCellActivation, GetNumberOfCellBlockTargetCell, _dictParentLayer);
            _dictLayerInStage.Add(record.position, pile);
        }
    }

    private GameLayer SpawnGameLayer(CellPoolTables pools)
    {
        var pile = _gameLayerPool.Value.TryPop(out var spare) ? spare : new GameLayer(_level, pools);
        (pile.Level, pile.PoolTables) = (_level, pools);
        return pile;
    }
}
