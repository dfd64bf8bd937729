using SkiaSharp;

namespace Brimlet.Engine;

public sealed partial class Painter
{
    /// <summary>
    /// Paints one of everything, to be painted over. A graphics driver builds a shader for each way of drawing when it
    /// first meets it, which would otherwise stall the first popup.
    /// </summary>
    public static void Rehearse(SKCanvas canvas, Viewport viewport)
    {
        var rect = Rect.Around(default, new Vector2(400, 140));
        var text = TextLayout.Create("Ab", new TextStyle(90, 90, Anchor.Centre, Wrap: false, Rich: false, "en"), rect.Size);
        var plain = new DrawCommand { Rect = rect, Radius = 40, FillAmount = 0.6f, Sprite = Sprite.From(new Texture(8, 8)), Text = text };
        var (box, outlined) = (plain with { Kind = DrawKind.Box }, plain with { StrokeWidth = 7 });
        DrawCommand[] samples =
        [
            plain, plain with { Flash = 0.5f }, plain with { Border = new Vector2(2) }, plain with { Fill = FillKind.LeftToRight },
            box, box with { Radius = 0 }, box with { Radius = Box.Round }, outlined with { Kind = DrawKind.Box },
            outlined with { Kind = DrawKind.Box, Radius = Box.Round }, plain with { Kind = DrawKind.Text }, outlined with { Kind = DrawKind.Text },
            plain with { Kind = DrawKind.PushClip }, plain, box, plain with { Kind = DrawKind.Text }, plain with { Kind = DrawKind.PopClip },
        ];

        using var painter = new Painter();
        var list = new DrawList();
        // The last is a popup turning over edgewise, whose corners are drawn as ellipses.
        (Vector2 Scale, float Turn, float Alpha)[] poses =
            [(Vector2.One, 0, 1), (new(0.07f), 0, 1), (new(0.31f), 0, 0.5f), (new(0.83f), 0.2f, 1), (new(1.07f), 0, 1), (new(0.04f, 1), 0, 0.8f)];
        foreach (var (scale, turn, alpha) in poses)
        {
            var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(viewport.Size / 2);
            list.Clear();
            foreach (var sample in samples)
            {
                list.Add(sample with { Transform = place, Color = new Color(scale.X, 1, 1, alpha), StrokeColor = Color.Black.WithAlpha(alpha) });
            }

            painter.Paint(canvas, list, viewport);
            (canvas.Context as GRContext)?.Flush();

            // A frame that repaints only a part cuts through shapes, which is drawn another way.
            canvas.Save();
            canvas.ClipRect(SKRect.Create(viewport.ScreenPixels.Centre.X - 30, viewport.ScreenPixels.Centre.Y - 50, 60, 100));
            painter.Paint(canvas, list, viewport);
            canvas.Restore();
            (canvas.Context as GRContext)?.Flush();
        }
    }
}
