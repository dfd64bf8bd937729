namespace Brimlet;

/// <summary>The sky and sea behind the board. It hangs from the horizon, so the tray floats at every screen shape.</summary>
public sealed class LevelBackdrop : Component
{
    private const int SortingOrder = -1000;
    private const float Width = 1440;
    private const float Height = 2400;
    private const float SeaDepth = 792;
    private const float HorizonAboveBottom = 565;

    // The picture ends short of the top of a tall screen, where its sky has deepened to this.
    private const float ZenithHeight = 240;
    private static readonly Color _zenith = Color.Hex(0x62c1f6);

    protected override Node Layout() =>
        new Node().With(new Canvas(SortingOrder) { IsOverlay = false }).Holding(
            new Picture(Sprite.Load("backdrops/level"))
                .Sized(Width, Height)
                .Pivoted(Anchor.Bottom)
                .At(Anchor.Bottom, 0, HorizonAboveBottom - SeaDepth)
                .Holding(new Box { Color = _zenith }.Sized(Width, ZenithHeight).Pivoted(Anchor.Bottom).At(Anchor.Top, 0, -4)));
}
