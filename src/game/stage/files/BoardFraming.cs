namespace Brimlet;

/// <summary>Sizes and centres a board whose file does not say how, so that it fills the room between top bar and tray.</summary>
internal static class BoardFraming
{
    // The room in world units under the default camera: as wide as a 20:9 screen, as high as a 4:3 one leaves.
    private const float RoomWidth = 8.15f;
    private const float RoomHeight = 8.7f;
    private const float RoomCentre = 2f;
    private const float LargestScale = 1.6f;
    private const int MostSpareSteps = 6;

    private static readonly Vector2 _step = new(0.45f, 0.46f);

    public static void Frame(SOSubStage board)
    {
        var piles = board.layerDatas;
        var min = new Vector2Int(piles.Min(pile => pile.position.X), piles.Min(pile => pile.position.Y));
        var max = new Vector2Int(piles.Max(pile => pile.position.X), piles.Max(pile => pile.position.Y));
        var span = new Vector2(max.Y - min.Y, max.X - min.X) * _step;
        var scale = MathF.Min(LargestScale, MathF.Min(RoomWidth / (span.X + (2 * _step.X)), RoomHeight / (span.Y + (2 * _step.Y))));

        // The larger a board is scaled, the higher it rides. An empty pile above it stretches its bounds and so lowers it.
        float Centre(int spare) => scale * ((span.Y / 2) - ((((span.Y + (spare * _step.Y)) / 2) - 2) * MathF.Sqrt(scale)));
        var spareSteps = Enumerable.Range(0, MostSpareSteps + 1).MinBy(spare => MathF.Abs(Centre(spare) - RoomCentre));
        if (spareSteps > 0)
        {
            piles.Add(new() { position = new(max.X + spareSteps, min.Y) });
        }

        var limits = Vector2.Max(span + new Vector2(0, spareSteps * _step.Y), _step) * scale * scale;
        board.ScaleLayout = new(true, limits.X, limits.Y);
    }
}
