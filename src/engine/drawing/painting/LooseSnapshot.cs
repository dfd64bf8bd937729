using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>
/// Draws what a surface holds through Skia's own functions, from a snapshot that shares its pixels and is let go at once,
/// so that painting on them again copies nothing, and with nothing for the runtime to collect: a frame must allocate
/// nothing, and each snapshot of the library's own is an object, while drawing the surface itself copies all its pixels.
/// </summary>
internal static unsafe partial class LooseSnapshot
{
    private const string Skia = "libSkiaSharp";

    /// <summary>Draws the surface's pixels with its top left corner at the canvas's origin, pixel for pixel.</summary>
    public static void Draw(SKCanvas canvas, SKSurface surface, SKPaint paint)
    {
        var image = sk_surface_new_image_snapshot(surface.Handle);
        try
        {
            var sampling = Engine.Skia.Nearest;
            sk_canvas_draw_image(canvas.Handle, image, 0, 0, &sampling, paint.Handle);
        }
        finally
        {
            sk_image_unref(image);
        }
    }

    [LibraryImport(Skia)]
    private static partial nint sk_surface_new_image_snapshot(nint surface);

    [LibraryImport(Skia)]
    private static partial void sk_canvas_draw_image(nint canvas, nint image, float x, float y, SKSamplingOptions* sampling, nint paint);

    [LibraryImport(Skia)]
    private static partial void sk_image_unref(nint image);
}
