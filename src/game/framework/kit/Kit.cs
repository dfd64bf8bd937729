namespace Brimlet;

/// <summary>The pieces that every layout is made of. Texts are given as string-table keys, pictures as paths under content/art.</summary>
public static partial class Kit
{
    private const float LineHeight = 1.5f;

    /// <summary>Ink text, for light ground. Without a key it starts empty.</summary>
    public static Label Text(string? key = null, float size = Theme.BodySize, float width = Theme.ContentWidth, int lines = 1)
    {
        var label = new Label { Color = Theme.Ink, FontSize = size }.Sized(width, size * LineHeight * lines);
        if (key is not null)
        {
            label.Localize(key);
        }

        return label;
    }

    /// <summary>White text with an ink outline, for any ground.</summary>
    public static Label Title(string? key = null, float size = Theme.TitleSize, float width = Theme.ContentWidth, int lines = 1)
    {
        var label = Text(key, size, width, lines);
        (label.Color, label.OutlineColor, label.OutlineWidth) = (Color.White, Theme.Ink, 2 + (size * 0.08f));
        return label;
    }

    /// <summary>In a row, the label takes only the width that its text needs.</summary>
    public static Label Hugging(this Label label)
    {
        label.HugUpTo = label.Node.Size.X;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A label that starts with a text that is the same in every language, such as a number.</summary>
    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    public static T Tinted<T>(this T visual, Color color) where T : Visual
    {
        visual.Color = color;
        return visual;
    }

    /// <summary>A picture that keeps its shape within a square.</summary>
    public static Picture Picture(string? art = null, float size = 128) => Picture(art, size, size);

    public static Picture Picture(string? art, float width, float height) =>
        new Picture(art is null ? null : Sprite.Load(art)).Sized(width, height);

    /// <summary>A picture that covers its parent.</summary>
    public static Picture Backdrop(string art) => new Picture(Sprite.Load(art)) { Fit = PictureFit.Cover }.Stretched();

    /// <summary>A plain rounded rectangle.</summary>
    public static Box Box(Color color, float radius = 0) => new() { Color = color, Radius = radius };

    /// <summary>A rounded rectangle with the ink line around it; a pill unless a radius is given.</summary>
    public static Box Inked(Color color, float radius = Engine.Box.Round) =>
        new() { Color = color, Radius = radius, BorderColor = Theme.Ink, BorderWidth = Theme.Line };

    /// <summary>A node that fills its parent and holds children that place themselves.</summary>
    public static Node Layer(params IEnumerable<Node> children) => new Node().Stretched().Add(children);

    /// <summary>A node of fixed size, for free placement or as a gap within a row or column.</summary>
    public static Node Area(float width, float height, params IEnumerable<Node> children) => new Node().Sized(width, height).Add(children);

    public static Node Row(params IEnumerable<Node> children) => Row(Theme.Spacing, children);

    public static Node Row(float spacing, params IEnumerable<Node> children) =>
        new Node().Add(children).With(new Stack(Axis.Horizontal, spacing));

    public static Node Column(params IEnumerable<Node> children) => Column(Theme.Spacing, children);

    public static Node Column(float spacing, params IEnumerable<Node> children) =>
        new Node().Add(children).With(new Stack(Axis.Vertical, spacing));

    public static Node Grid(int columns, float spacing, IEnumerable<Node> cells) =>
        Column(spacing, cells.Chunk(columns).Select(row => Row(spacing, row)));

    /// <summary>Lets a node fade and be shut off from input as a whole.</summary>
    public static Group Grouped(this IPlaceable item) => item.Node.GetOrAdd<Group>();
}
