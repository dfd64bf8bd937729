/*
 * Draws the bar as a fill that grows from the left with a star standing at each threshold. The
 * stars are made in the order of the thresholds, so an index means the same star here and in
 * StarMeter.
 */
namespace Brimlet;

public sealed partial class UIProgressBar
{
    private const float StarSize = 96;

    private readonly Box _fill = new() { Color = Theme.Go, Radius = Box.Round, Fill = FillKind.LeftToRight, FillAmount = 0 };
    private readonly UIIconStar[] _stars = [.. StarMeter.Thresholds.Select(Star)];

    protected override Node Layout() =>
        Kit.Inked(Theme.DeepSea).Sized(590, 54).Holding(
            Kit.Layer([_fill.Stretched(), .. _stars.Select(star => star.starHolder.Node)]).Stretched(Theme.Line));

    private static UIIconStar Star(float threshold)
    {
        // The threshold doubles as the horizontal anchor, so the star for 0.553 stands just past
        // the middle.
        var gold = new Picture(Sprite.Load("ui/star")) { Fill = FillKind.LeftToRight, FillAmount = 0 }.Stretched();
        return new UIIconStar(Kit.Picture("ui/star_empty", StarSize).At(new Vector2(threshold, 0.5f), 0, 4).Holding(gold), gold);
    }
}
