namespace Brimlet;

/// <summary>
/// Chooses a board's scale and camera so that it stands centred between the top bar and the tray, as large as fits.
/// </summary>
internal static class BoardFraming
{
    // The room in screen units, less a margin. It is this wide on the tallest screen and this high on the squarest.
    private const float RoomWidth = 1020;
    private const float RoomHeight = 1050;
    private const float RoomAboveCentre = 118;
    private const float LargestTile = 180;

    // Half the height of those two screens.
    private const float HalfHeight4By3 = 960;
    private const float HalfHeight20By9 = 1200;

    /// <summary>The edge that hangs below the lowest tiles, in board units.</summary>
    private const float Lip = 0.12f;

    private static readonly Vector2 _tile = new(BoardGeometry.LayerWidth, BoardGeometry.LayerLength);

    public static void Frame(SOSubStage board)
    {
        var grid = new BoardGeometry(board);
        var (low, high) =
            (new SOSubStage.LayerData { position = grid.MinPosition }, new SOSubStage.LayerData { position = grid.MaxPosition });
        var steps = high.position - low.position;
        var span = new Vector2(steps.Y, steps.X) * _tile / 2;
        var size = span + _tile + new Vector2(0, Lip);
        var zoom = MathF.Min(LargestTile / _tile.X, MathF.Min(RoomWidth / size.X, RoomHeight / size.Y));

        // The camera can give any scale that zoom, but the larger the scale the higher the board rides: so the scale centres it.
        float OffCentre(BoardGeometry geometry)
        {
            var middle = (geometry.WorldPosition(low, 0).Z + geometry.WorldPosition(high, 0).Z - (Lip * geometry.Scale)) / 2;
            return MathF.Abs(((middle - MultiScreenCamera.CentreZ) * zoom / geometry.Scale) - RoomAboveCentre);
        }

        var limits = Vector2.Max(span, _tile / 2);
        board.ScaleLayout = Enumerable.Range(25, 31)
            .Select(fiftieths => limits * MathF.Pow(fiftieths / 50f, 2))
            .Select(fit => new SOSubStage.ScaleController(true, fit.X, fit.Y))
            .MinBy(fit => OffCentre(new BoardGeometry(new SOSubStage { layerDatas = [low, high], ScaleLayout = fit })));

        var worldPerScreenUnit = new BoardGeometry(board).Scale / zoom;
        board.CameraSize = new(HalfHeight4By3 * worldPerScreenUnit, HalfHeight20By9 * worldPerScreenUnit);
    }
}
