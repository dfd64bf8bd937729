namespace Brimlet.Tools;

/// <summary>A grid of equal cells, filled row by row. One unit is one pixel, and y is up.</summary>
public sealed class ContactSheet(int count, int columns, Vector2 cell, bool captioned = true)
{
    private const float Gap = 12;
    private const float CaptionHeight = 22;

    private static readonly TextStyle _captionStyle = new(15, 8, Anchor.Centre, Wrap: false, Rich: false, "en");

    private readonly DrawList _list = new();
    private int _used;

    /// <summary>A middle tone, against which both white and dark art shows.</summary>
    public Color Paper { get; init; } = Color.Hex(0x4a7f9c);

    private Vector2 Pitch => cell + new Vector2(Gap, Gap + (captioned ? CaptionHeight : 0));

    private Vector2 Size => (Pitch * new Vector2(Math.Min(columns, count), (count + columns - 1) / columns)) + new Vector2(Gap);

    /// <summary>Takes the next cell and says where it is.</summary>
    public Rect NextCell(string caption)
    {
        if (_used == 0)
        {
            Add(DrawKind.Box, new Rect(Vector2.Zero, Size), new DrawCommand { Color = Paper });
        }

        var (row, column) = Math.DivRem(_used++, columns);
        var area = new Rect(new Vector2(Gap + (column * Pitch.X), Size.Y - Gap - (row * Pitch.Y) - cell.Y), cell);
        if (captioned)
        {
            var strip = new Rect(area.X, area.Y - CaptionHeight, area.Width, CaptionHeight);
            var text = TextLayout.Create(caption, _captionStyle, strip.Size);
            Add(DrawKind.Text, strip, new DrawCommand { Color = Color.White, Text = text });
        }

        return area;
    }

    /// <summary>Draws a sprite as large as fits the area, in its own proportions.</summary>
    public void Picture(Sprite sprite, Rect area, Color? tint = null, bool greyscale = false)
    {
        var size = sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
        var picture = new DrawCommand { Sprite = sprite, Color = tint ?? Color.White, Greyscale = greyscale };
        Add(DrawKind.Picture, Rect.Around(area.Centre, size), picture);
    }

    public Texture ToTexture() => Snapshot.Take(_list, (int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y));

    private void Add(DrawKind kind, Rect rect, DrawCommand command) =>
        _list.Add(command with { Kind = kind, Rect = rect, Transform = Matrix3x2.Identity });
}
