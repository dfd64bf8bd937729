namespace Brimlet;

/// <summary>Serves the tile faces, and remembers which the last board showed so that the next deal can prefer others.</summary>
public class ThemeUtils : Component
{
    private static readonly PerRun<ThemeUtils> _instance = new();

    private Dictionary<CellType, Sprite>? _dictCellData;
    private List<CellType> _listCellIDPreviousUsed = [];
    private List<CellType> _listCellIDCurrentlyUsed = [];

    public static ThemeUtils Instance => _instance.Value;

    public SOListTexture ListTexture { get; } = new();

    /// <summary>The types of the previous board.</summary>
    public List<CellType> ListCellID => _listCellIDPreviousUsed;

    public int CountListCellType => _listCellIDPreviousUsed.Count;

    /// <summary>Always null: each face is a picture of its own, and no sheet is baked from them.</summary>
    public Texture? GetPrebakeTexture => null;

    private Dictionary<CellType, Sprite> Faces =>
        _dictCellData ??= ListTexture.textures.ToDictionary(entry => entry.cellType, entry => entry.icon);

    public List<CellType> GetPreviousGeneratedCellType() => _listCellIDPreviousUsed;

    /// <summary>Starts the record of a new board.</summary>
    public void PrebakeTexture(Action? onCompleted = null)
    {
        _listCellIDCurrentlyUsed.Clear();
        onCompleted?.Invoke();
    }

    /// <summary>The face of a type, which now counts as shown on this board. An open slot has none.</summary>
    public Sprite? GetSpriteDataFromCellId(CellType type)
    {
        if (type == CellType.WhiteCell)
        {
            return null;
        }

        if (!_listCellIDCurrentlyUsed.Contains(type))
        {
            _listCellIDCurrentlyUsed.Add(type);
        }

        if (!Faces.TryGetValue(type, out var face))
        {
            VKDebugRQ.LogError($"{type} is not contains in list");
        }

        return face;
    }

    /// <summary>The board just built becomes the previous board.</summary>
    public void SaveToPreviousUsedCellIdList() =>
        (_listCellIDPreviousUsed, _listCellIDCurrentlyUsed) = (_listCellIDCurrentlyUsed, []);

    /// <summary>A type's cut from the baked sheet, of which there is none.</summary>
    public Texture? GetCellTexture(CellType type) => null;

    /// <summary>Where a type lies on that sheet.</summary>
    public float GetMyTextureOffset(CellType type) => 0;

    /// <summary>The template of the ark scenery's animal for a type. The game's theme has no animals, nor clips for them.</summary>
    public virtual PetController? GetPrefab(CellType type) => null;

    /// <summary>What the animals on deck do once that row has been begun.</summary>
    public virtual ClipSet? GetAnimator(int row) => null;

    /// <summary>What the animals of the victory pose do.</summary>
    public virtual ClipSet? GetAnimatorEndGame() => null;

    protected override void OnCreate() => _instance.Value = this;
}
