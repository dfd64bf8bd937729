namespace Velkaro;

/// <summary>What house ads and test cards have in common.</summary>
internal static class AdLayout
{
    private const float HeaderDrop = 120;

    /// <summary>Covers the game. Along the top are a tag that says it is an ad, the caption and the way out.</summary>
    public static Node FullScreen(Label caption, IEnumerable<Node> corner, Node body) =>
        Kit.Box(Theme.DeepSea).Stretched().Solid().Holding(
            Kit.Picture("ui/glow", 2200).Tinted(Theme.Sea),
            Kit.Area(0, 0, Kit.Inked(Theme.Gold, radius: 24).Stretched(), Kit.Text("ads.tag", Theme.SmallSize, 136).Hugging())
                .With(new Stack(Axis.Horizontal, 0) { Lead = 22, Trail = 22, MinBreadth = 76 })
                .Pivoted(Anchor.Left).At(Anchor.TopLeft, 36, -HeaderDrop),
            caption.At(Anchor.Top, 0, -HeaderDrop),
            Kit.Area(128, 128, corner).At(Anchor.TopRight, -110, -HeaderDrop),
            body.At(0, -80));

    /// <summary>A pressable strip across the bottom of the screen.</summary>
    public static Node BottomStrip(Box ground, float height, Action onClick, Node content) =>
        ground.Pivoted(Anchor.Bottom).Sized(0, height).Across(Anchor.Bottom.Y, margin: 0, y: 0).Holding(content).Node.With(Plain(onClick));

    /// <summary>A button that neither moves nor sounds.</summary>
    public static Button Plain(Action onClick)
    {
        var button = new Button();
        button.Clicked += onClick;
        return button;
    }
}
