/*
 * Draws boxes and cuts round-cornered clips from one shared geometry: Frame gives a matrix and a
 * size in pixels, Corner the radii, and Shape writes them into a round rectangle. PaintBox and
 * Clip reuse the same shape objects, so each sets a shape just before using it, and calls on one
 * painter must not overlap. Both leave their matrix set on the canvas.
 */
using SkiaSharp;

namespace Brimlet.Engine;

public sealed partial class Painter
{
    private readonly SKPaint _boxPaint = new() { IsAntialias = true };
    private readonly SKRoundRect _outer = new();
    private readonly SKRoundRect _inner = new();

    /// <summary>Halves go the same way everywhere, and a hair's error cannot tip them.</summary>
    private static Vector2 Snap(Vector2 pixel) => new(MathF.Floor(pixel.X + 0.51f), MathF.Floor(pixel.Y + 0.51f));

    /// <summary>The command's rectangle measured in pixels from its top left corner, its edges on whole ones when at rest.</summary>
    private static (Matrix3x2 Matrix, Vector2 Size) Frame(in Footprint place, Motion motion, out bool isSnapped)
    {
        isSnapped = motion == Motion.Steady && place.IsUpright;
        if (!isSnapped)
        {
            return (Matrix3x2.CreateScale(Vector2.One / place.Scale) * place.Matrix, place.Size);
        }

        var corner = Snap(place.Bounds.Min);
        // Both edges are snapped, not the size: 10.4 to 20.6 becomes 10 to 21, 11 wide. At least
        // one pixel is kept, so thin boxes don't vanish.
        var size = Vector2.Max(Snap(place.Bounds.Max) - corner, Vector2.One);
        return (place.Onto(new Rect(corner, size), size), size);
    }

    /// <summary>
    /// The radius is capped in units before scaling, so an uneven scale gives elliptical corners:
    /// 40 on a 100 by 60 rectangle becomes 30, then 30 by 15 at scale (1, 0.5).
    /// </summary>
    private static Vector2 Corner(in DrawCommand command, in Footprint place) =>
        place.Scale * MathF.Min(command.Radius, MathF.Min(command.Rect.Width, command.Rect.Height) / 2);

    private static void Shape(SKRoundRect shape, Vector2 size, Vector2 corner, Vector2 inset)
    {
        // A border thinner than a pixel makes the fill's inset negative, which becomes zero here.
        inset = Vector2.Clamp(inset, Vector2.Zero, size / 2);
        corner = Vector2.Max(corner - inset, Vector2.Zero);
        shape.SetRect(new Rect(inset, size - (inset * 2)).ToSkia(), corner.X, corner.Y);
    }

    private void PaintBox(SKCanvas canvas, in DrawCommand command, in Footprint place, Motion motion)
    {
        var (matrix, size) = Frame(place, motion, out _);
        var corner = Corner(command, place);
        var border = command.StrokeColor.A > 0 ? place.Scale * command.StrokeWidth : Vector2.Zero;
        canvas.SetMatrix(matrix);
        if (command.Color.A > 0)
        {
            // The fill ends just under a border that hides it, or it would fringe the edge and show through a fade.
            Shape(_inner, size, corner, command.StrokeColor.A >= command.Color.A ? border - Vector2.One : Vector2.Zero);
            _boxPaint.Color = command.Color.ToSkia();
            canvas.DrawRoundRect(_inner, _boxPaint);
        }

        if (border.X > 0)
        {
            Shape(_outer, size, corner, Vector2.Zero);
            // The fill is already drawn, so its shape can be reused as the ring's hole.
            Shape(_inner, size, corner, border);
            _boxPaint.Color = command.StrokeColor.ToSkia();
            canvas.DrawRoundRectDifference(_outer, _inner, _boxPaint);
        }
    }

    private void Clip(SKCanvas canvas, in DrawCommand command, in Footprint place, Motion motion)
    {
        if (place.IsCollapsed || place.Size is not { X: > 0, Y: > 0 })
        {
            // Returning without this would leave what the clip should hide unclipped.
            canvas.ClipRect(SKRect.Empty);
            return;
        }

        var (matrix, size) = Frame(place, motion, out _);
        canvas.SetMatrix(matrix);
        Shape(_outer, size, Corner(command, place), Vector2.Zero);
        // This only narrows the current clip, so undoing it takes a canvas save made beforehand.
        canvas.ClipRoundRect(_outer, antialias: true);
    }
}
