namespace Brimlet;

/// <summary>The sky and sea behind the board. It hangs from the horizon, so the tray floats at every screen shape.</summary>
public sealed class LevelBackdrop : Component
{
    private const int SortingOrder = -1000;

    // Large enough for the sky to reach the top of the tallest screen.
    private const float Zoom = 1.15f;
    private const float HorizonAboveBottom = 565;
    private const float SeaShare = 0.33f;

    private static readonly Vector2 _size = new Vector2(1440, 2400) * Zoom;

    protected override Node Layout() =>
        new Node().With(new Canvas(SortingOrder) { IsOverlay = false }).Holding(
            new Picture(Sprite.Load("backdrops/level"))
                .Sized(_size.X, _size.Y)
                .Pivoted(new Vector2(0.5f, SeaShare))
                .At(Anchor.Bottom, 0, HorizonAboveBottom));
}
