namespace Brimlet;

public sealed partial class SOSubStage
{
    /// <summary>Which generator deals the board. The numbers are in players' saves.</summary>
    public enum RandomType
    {
        NoRandom = 0,
        Easy = 1,
        Medium = 2,
        Hard = 3,
        HardPlus = 4,
        Extreme = 5,
    }

    /// <summary>The camera's size on the squarest and on the tallest screen.</summary>
    public readonly record struct ResolutionCameraSize(float Resolution4_3, float Resolution20_9)
    {
        public static ResolutionCameraSize Default => new(8, 9.25f);
    }

    /// <summary>The tray's offset on the squarest and on the tallest screen.</summary>
    public readonly record struct ResolutionZOffset(float Resolution4_3, float Resolution20_9);

    /// <summary>The limits of the board fit. They count only with <paramref name="IsOverride"/>.</summary>
    public readonly record struct ScaleController(bool IsOverride, float MaxWidth, float MaxHeight)
    {
        public static ScaleController Default => new(false, 7.2f, 10);
    }

    /// <summary>One pile. A tile covers two grid steps each way, so piles one step apart overlap.</summary>
    public sealed class LayerData
    {
        /// <summary>X runs up the screen and Y to the right.</summary>
        public Vector2Int position;

        /// <summary>Each height shifts the pile's tiles by <see cref="offset"/> in this direction.</summary>
        public Vector3 offsetDirection;

        public float offset;
        public List<CellData> cellDatas = [];

        /// <summary>The pile's covered tiles hide their faces.</summary>
        public bool isNeedToHideCellTexture;
    }

    /// <summary>One tile.</summary>
    public sealed class CellData
    {
        public const int NoPool = -1;

        /// <summary>Its height, 0 at the bottom.</summary>
        public int layerOrder;

        public CellType cellID;
        public bool isTutorial;

        /// <summary>The pool whose chosen type replaces <see cref="cellID"/>.</summary>
        public int poolID = NoPool;
    }

    /// <summary>The candidates from which one type is chosen for all the tiles of a pool.</summary>
    public sealed class CellPool
    {
        public int PoolID;
        public List<CellType> ListCellTypes = [];
    }

    /// <summary>What to deal into the open slots: how many tiles of each type, and the types to choose from.</summary>
    public sealed class WhiteCellDataSerialized
    {
        public List<int> quantities = [];
        public List<CellType> cellIDs = [];
    }

    /// <summary>A type and how many tiles of it are still to be dealt.</summary>
    public sealed class WhiteCellData(CellType type, int count)
    {
        public CellType cellID = type;
        public int quantity = count;
    }
}
