namespace Brimlet;

/// <summary>One tile: a face on a back. Its node is the middle of its top; the lip and the shadow hang below.</summary>
public sealed partial class Cell : Component, IPlayTile
{
    /// <summary>The width of the face, as a share of the tile's.</summary>
    public const float FaceShare = 104 / 128f;

    private const float ArtUnit = BoardGeometry.LayerWidth / 128;
    private const float FaceSize = FaceShare * BoardGeometry.LayerWidth;
    private const float BackDrop = 10 * ArtUnit;
    private const int OrdersPerHeight = 100;
    private const int BackBelowFace = 50;
    private const int LiftedOrders = 300;

    private static readonly Vector2 _backSize = new Vector2(128, 148) * ArtUnit;

    /// <summary>Raised when the tile is accepted for the tray.</summary>
    public Action<Cell>? onCellWantToMoveToMatchBay;

    private readonly SpriteView _myTopSpriteRendered = new() { Size = new Vector2(FaceSize) };
    private readonly SpriteView _myBackSpriteRendered = new() { Size = _backSize };
    private Func<Vector2Int, int, bool> _getCellActivationFunc = (_, _) => false;
    private Func<Vector2Int, int, List<Cell>> _getNumberOverlapStatus = (_, _) => [];

    public Cell(ILevel level) => Level = level;

    /// <summary>From its acceptance until an undo, also after it has been cleared.</summary>
    public bool IsOnBar { get; set; }

    /// <summary>Where it rests, in board units.</summary>
    public Vector3 TargetLocalPos { get; set; }

    public bool IsTutorial { get; private set; }

    public bool IsActive { get; set; }

    /// <summary>The result of the last free test.</summary>
    public bool CanMove { get; private set; }

    public int MyLayer { get; set; }

    public Vector2Int LayerPosition { get; set; }

    public CellType CellID { get; set; }

    public int CellPoolID { get; private set; } = SOSubStage.CellData.NoPool;

    public Rect myRect { get; private set; }

    public Vector2 ScreenPosition => Camera.Main.WorldToScreen(Node.Position);

    public SpriteView Face => _myTopSpriteRendered;

    public SpriteView Back => _myBackSpriteRendered;

    internal ILevel Level { get; set; }

    /// <param name="cellType">The type it shows: the record's own, or the one its pool chose.</param>
    public void InitCellData(
        SOSubStage.CellData cellData,
        CellType cellType,
        Vector2Int layerPostion,
        Func<Vector2Int, int, bool> getActivationStatusFunc,
        Func<Vector2Int, int, List<Cell>> getNumberOverlapStatus)
    {
        IsActive = CanMove = IsOnBar = false;
        (IsTutorial, CellID, CellPoolID, MyLayer) = (cellData.isTutorial, cellType, cellData.poolID, cellData.layerOrder);
        LayerPosition = layerPostion;
        (_getCellActivationFunc, _getNumberOverlapStatus) = (getActivationStatusFunc, getNumberOverlapStatus);
        ForceUpdateCellTexture();
        UpdateSortingLayerOnLayerData();
        SetActiveColorInstant();
    }

    public void ForceUpdateCellTexture() => Face.Sprite = ThemeUtils.Instance.GetSpriteDataFromCellId(CellID);

    /// <summary>Runs the free test, and shows its result if asked to.</summary>
    public bool CheckActivation(float fadeTime, bool isInstant, bool checkSetColor)
    {
        CanMove = _getCellActivationFunc(LayerPosition, MyLayer);
        if (checkSetColor)
        {
            SetColorBaseOnActivation(fadeTime, isInstant);
        }

        return CanMove;
    }

    public List<Cell> GetOverlapCells() => _getNumberOverlapStatus(LayerPosition, MyLayer);

    public void UpdateRectPosition(Vector2 parentPosition) =>
        myRect = new Rect(parentPosition + new Vector2(Node.LocalPosition.X, Node.Position.Z), Vector2.One);

    public void UpdateSortingLayerOnLayerData() => SortFrom(MyLayer * OrdersPerHeight);

    public void UpdateSortingLayerOnFly() => SortFrom((MyLayer * OrdersPerHeight) + LiftedOrders);

    public void UpdateSortingLayerOrder(int baseSortingOrder) =>
        (Face.SortingOrder, Back.SortingOrder) = (baseSortingOrder, baseSortingOrder - 1);

    /// <summary>Ends all that the tile is doing, so that nothing of this board reaches its next one.</summary>
    internal void Retire()
    {
        Tween.CancelAll(Node);
        _scaleRoutine?.Stop();
        IsOnBar = isSelected = false;
        onCellWantToMoveToMatchBay = null;
    }

    protected override Node Layout() =>
        new Node().With(Face).Holding(new Node("Back") { LocalPosition = new Vector3(0, 0, -BackDrop) }.With(Back));

    // Within a height, a back covers the lip and the shadow of the one above it on screen.
    private void SortFrom(int faceOrder) =>
        (Face.SortingOrder, Back.SortingOrder) = (faceOrder, faceOrder + LayerPosition.Y - (2 * LayerPosition.X) - BackBelowFace);
}
