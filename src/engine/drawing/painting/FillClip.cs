using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>Confines a picture or box to its filled part.</summary>
internal static class FillClip
{
    /// <summary>Keeps a wedge off half a turn, where its two sides would be one line.</summary>
    private const float WidestWedge = MathF.PI - 0.004f;

    public static void Apply(SKCanvas canvas, in DrawCommand command, in Footprint place)
    {
        var (width, height, amount) = (command.Rect.Width, command.Rect.Height, command.FillAmount);
        if (command.Fill == FillKind.Ring)
        {
            ApplyRing(canvas, command.Rect.Size, amount, place.Matrix);
            return;
        }

        // Only the moving edge cuts: the others lie well outside.
        var kept = command.Fill == FillKind.LeftToRight
            ? new SKRect(-width, -height, width * amount, height * 2)
            : new SKRect(-width, height * (1 - amount), width * 2, height * 2);
        canvas.SetMatrix(place.Matrix);
        canvas.ClipRect(kept, antialias: true);
    }

    /// <summary>
    /// A path would allocate on every frame. But a wedge under half a turn is the corner of a sheared square, and a
    /// wider one is what such a wedge leaves.
    /// </summary>
    private static void ApplyRing(SKCanvas canvas, Vector2 size, float amount, in Matrix3x2 matrix)
    {
        var isMinor = amount <= 0.5f;
        var angle = Math.Clamp((isMinor ? amount : 1 - amount) * MathF.Tau, 0.001f, WidestWedge);
        var (sin, cos) = MathF.SinCos(angle);
        var reach = size.Length() / (cos > 0 ? 1 : sin);
        var wedge = new Matrix3x2(0, -1, isMinor ? sin : -sin, -cos, size.X / 2, size.Y / 2);
        canvas.SetMatrix(wedge * matrix);
        canvas.ClipRect(SKRect.Create(reach, reach), isMinor ? SKClipOperation.Intersect : SKClipOperation.Difference, antialias: true);
    }
}
