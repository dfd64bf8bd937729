namespace Brimlet.Engine;

/// <summary>Text that wraps and shrinks to fit its node's rectangle.</summary>
public class Label : Visual
{
    private const float SmallestShare = 0.45f;
    private readonly List<DrawCommand> _commands = [];
    private string _text = "";
    private Func<string>? _source;
    private Locale? _sourceLocale;
    private Shaped _inBox;
    private Shaped _unbounded;

    /// <summary>Setting it ends any <see cref="Follow"/>.</summary>
    public string Text
    {
        get
        {
            if (_source is not null && !ReferenceEquals(_sourceLocale, Locales.Selected))
            {
                (_sourceLocale, _text) = (Locales.Selected, _source());
            }

            return _text;
        }

        set => (_text, _source) = (value, null);
    }

    public float FontSize { get; set; } = 48;

    /// <summary>A point of the rectangle, see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wrap { get; set; } = true;

    /// <summary>Whether size tags are read. Leave it off for anything a player typed.</summary>
    public bool Rich { get; set; }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>In a <see cref="Stack"/>, the node is as wide as the text, up to this. At 0 it keeps its size.</summary>
    public float HugUpTo { get; set; }

    /// <summary>The text as it is set now.</summary>
    public TextLayout TextLayout => Shape(ref _inBox, Node.Size);

    /// <summary>Shows the text of a string-table key, in whatever locale is selected.</summary>
    public void Localize(string key, params object[] arguments) => Follow(() => Locales.Text(key, arguments));

    /// <summary>Shows what <paramref name="source"/> gives, and asks it again after each change of locale.</summary>
    public void Follow(Func<string> source) => (_source, _sourceLocale, _text) = (source, Locales.Selected, source());

    internal void Hug()
    {
        if (HugUpTo > 0)
        {
            var width = MathF.Ceiling(Shape(ref _unbounded, Node.Size with { X = float.PositiveInfinity }).Size.X) + 1;
            Node.Size = Node.Size with { X = MathF.Min(width, HugUpTo) };
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 transform, in Rect rect, Color tint)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var layout = Shape(ref _inBox, rect.Size);
        _commands.Clear();
        _commands.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Transform = transform,
            Rect = rect,
            Text = layout,
            Color = Color * tint,
            StrokeColor = OutlineColor * tint.WithAlpha(tint.A * Alpha),
            StrokeWidth = OutlineWidth * layout.FontSize / FontSize,
        });
        if (Node.Find<ITextEffect>() is { } effect and Component { IsRunning: true })
        {
            effect.Modify(this, _commands);
        }

        foreach (var command in _commands)
        {
            list.Add(command);
        }
    }

    private TextLayout Shape(ref Shaped kept, Vector2 box)
    {
        var style = new TextStyle(FontSize, FontSize * SmallestShare, Alignment, Wrap, Rich, Locales.Selected.Code);
        if (kept.Layout is null || kept.Text != Text || kept.Style != style || kept.Box != box)
        {
            kept = new Shaped(Text, style, box, TextLayout.Create(Text, style, box));
        }

        return kept.Layout!;
    }

    private readonly record struct Shaped(string Text, TextStyle Style, Vector2 Box, TextLayout? Layout);
}
