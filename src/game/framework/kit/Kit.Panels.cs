namespace Brimlet;

public static partial class Kit
{
    private const float PanelRadius = 76;

    /// <summary>A framed panel with a ribbon title, as tall as its rows. With <paramref name="onClose"/> it has a close button.</summary>
    public static Node Dialog(string title, Action? onClose, params IEnumerable<Node> rows) =>
        Dialog(Title(title), onClose is null ? null : CloseButton(onClose).Node, rows);

    /// <summary>The same, for a title that changes or a close button of another kind.</summary>
    public static Node Dialog(Label title, Node? closeButton, params IEnumerable<Node> rows) =>
        new Node()
            .Solid()
            .Add(Panel().Stretched())
            .Add(rows)
            .Add(Ribbon(title, closeButton is null ? 860 : 750).At(Anchor.Top, 0, -6))
            .Add(closeButton is null ? [] : [closeButton.At(Anchor.TopRight, -22, -4)])
            .With(new Stack(Axis.Vertical, Theme.Spacing) { Lead = 140, Trail = 76, MinBreadth = Theme.DialogWidth });

    /// <summary>Cream paper in a wooden frame. Give it a size.</summary>
    public static Node Panel() => Inked(Theme.Shade(Theme.Frame), PanelRadius).Holding(
        Box(Theme.Frame, PanelRadius - Theme.Line).Stretched(Theme.Line, Theme.Line, Theme.Line, 20),
        Box(Theme.Panel, PanelRadius - 26).Stretched(28, 28, 28, 40));

    /// <summary>A ribbon holds one line: a long title shrinks rather than wrap into its edges.</summary>
    public static Node Ribbon(Label title, float width = 860)
    {
        title.Wrap = false;
        return new Picture(Sprite.Load("ui/ribbon")) { Border = new Vector2(300, 0) }.Sized(width, 220)
            .Holding(title.Sized(width - 290, 130).At(0, 26));
    }

    /// <summary>A flat card on a panel: one day of a calendar, one item of a shop.</summary>
    public static Box Card(float width, float height, Color? color = null) =>
        Box(default, radius: 32).Sized(width, height).Painted(color ?? Theme.Card);

    /// <summary>Gives a card another colour, with an edge to match.</summary>
    public static Box Painted(this Box card, Color color)
    {
        (card.Color, card.BorderColor, card.BorderWidth) = (color, Color.Lerp(color, Theme.Shade(color), 0.5f), 5);
        return card;
    }

    /// <summary>A red disc with a count on it.</summary>
    public static Box Badge(Label count) => Inked(Theme.Stop).Sized(76, 76).Holding(count.Tinted(Color.White).Stretched(9));

    /// <summary>A cream pill with an icon over its left end: the gold counter, a price, a timer.</summary>
    public static Box Pill(string icon, Label amount, float width = 270, float height = 84) => Pill(Picture(icon), amount, width, height);

    public static Box Pill(Picture icon, Label amount, float width = 270, float height = 84) =>
        Inked(Theme.Cream).Sized(width, height).Holding(
            amount.Stretched(height * 0.95f, 4, height * 0.25f, 4),
            icon.Sized(height * 1.2f, height * 1.2f).At(Anchor.Left, height * 0.38f, 0));

    /// <summary>A coin and an amount side by side.</summary>
    public static Node Price(Label amount) => Row(10, Picture("ui/coin", amount.FontSize * 1.3f), amount.Hugging());

    /// <summary>A bar that shows a value. With <paramref name="handle"/> the player can drag it.</summary>
    public static Slider Bar(float width, float height = 48, Node? handle = null)
    {
        var fill = Box(Theme.Go, Engine.Box.Round).Stretched().Holding(Gloss().Stretched(10, 5, 10, height * 0.45f));
        var slider = new Slider { Fill = fill, Handle = handle, Interactable = handle is not null };
        Inked(Theme.DeepSea).Sized(width, height)
            .Holding(Layer(handle is null ? [fill] : [fill, handle]).Stretched(Theme.Line)).Node.With(slider);
        return slider;
    }

    /// <summary>A clipped list that scrolls up and down. <paramref name="content"/> is usually a column.</summary>
    public static ScrollView List(float width, float height, Node content) =>
        Area(width, height, content.Pivoted(Anchor.Top).At(Anchor.Top, 0, 0))
            .With(new Mask(), new ScrollView(Axis.Vertical, content)).Get<ScrollView>();

    /// <summary>
    /// Pages side by side, each as large as the pager. Give it a size, and a <see cref="Mask"/> unless it fills the screen.
    /// </summary>
    public static Pager Pages(params IEnumerable<Node> pages)
    {
        var view = new ScrollView(Axis.Horizontal, Layer(pages.Select(page => page.Stretched())));
        return new Node().Add(view.Content).With(view, new Pager(view)).Get<Pager>();
    }

    public static TextField Field(float width = Theme.ContentWidth, float height = 120)
    {
        var (text, caret) = (Text(size: height * 0.47f).Stretched(24, 8, 24, 8), Box(Theme.Ink, 2).Sized(4, height * 0.55f));
        var selection = Box(Theme.Sky, 10).Sized(0, height * 0.62f);
        text.Wrap = false;
        return Inked(Color.White, 32).Sized(width, height).Holding(selection, text, caret).Node
            .With(new TextField(text, caret, selection)).Get<TextField>();
    }

    private static Box Gloss() => Box(Color.White.WithAlpha(0.34f), Engine.Box.Round);
}
