namespace Brimlet;

/// <summary>How large a board is shown and where its tiles stand. Grid x runs along world z, and grid y along world x.</summary>
public sealed class BoardGeometry
{
    /// <summary>Board units for two grid steps, which is one tile.</summary>
    public const float LayerWidth = 0.9f;
    public const float LayerLength = 0.92f;

    private const float _cellWidth = 0.2f;

    // Boards ride above the origin, clear of the tray.
    private const float Lift = 2;

    private readonly Vector3 _corner;

    public BoardGeometry(SOSubStage board)
    {
        (MinPosition, MaxPosition) = CheckCenterStageToCamera(board);
        var span = FromCorner(MaxPosition);
        var limits = board.ScaleLayout.IsOverride ? board.ScaleLayout : SOSubStage.ScaleController.Default;
        Scale = span == Vector3.Zero ? 1 : MathF.Sqrt(MathF.Min(limits.MaxHeight / span.Z, limits.MaxWidth / span.X));
        _corner = new Vector3(-span.X / 2, 0, -((span.Z / 2) - Lift) * MathF.Sqrt(Scale));
    }

    public Vector2Int MinPosition { get; }

    public Vector2Int MaxPosition { get; }

    public float Scale { get; }

    /// <summary>From the foot of a pile to its tile at that height, in board units.</summary>
    public static Vector3 Rise(SOSubStage.LayerData pile, int height) =>
        height * (new Vector3(0, _cellWidth, 0) + (pile.offsetDirection * pile.offset));

    /// <summary>The foot of the pile on that grid position, in board units.</summary>
    public Vector3 PilePosition(Vector2Int grid) => _corner + FromCorner(grid);

    /// <summary>The middle of a resting tile in the world.</summary>
    public Vector3 WorldPosition(SOSubStage.LayerData pile, int height) => (PilePosition(pile.position) + Rise(pile, height)) * Scale;

    /// <summary>The corners of the grid that the board is centred by.</summary>
    private static (Vector2Int Min, Vector2Int Max) CheckCenterStageToCamera(SOSubStage board)
    {
        var places = board.layerDatas.Select(pile => pile.position).DefaultIfEmpty().ToList();
        return (new(places.Min(place => place.X), places.Min(place => place.Y)),
            new(places.Max(place => place.X), places.Max(place => place.Y)));
    }

    private Vector3 FromCorner(Vector2Int grid) =>
        new((grid.Y - MinPosition.Y) * LayerWidth / 2, 0, (grid.X - MinPosition.X) * LayerLength / 2);
}
