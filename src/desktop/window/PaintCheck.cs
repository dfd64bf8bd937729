using SkiaSharp;

namespace Brimlet.Desktop;

/// <summary>
/// Proves in a real window that painting only what changed leaves the picture that painting it whole would. A second
/// painter paints every frame whole beside the window, and now and then the window is read back and compared with it.
/// </summary>
internal sealed class PaintCheck(Window window) : IDisposable
{
    public const string Alike = "The window matches a whole paint of its frame.";
    public const string Unlike = "The window differs from a whole paint of its frame";

    /// <summary>Presented frames between two comparisons.</summary>
    private const int Every = 45;

    private readonly Painter _whole = new();
    private SKSurface? _twin;
    private long _frames;
    private bool _isDue;

    /// <summary>Paints the frame whole, as the window's painter has just painted what changed in it.</summary>
    public void Paint(DrawList list, Viewport viewport)
    {
        var size = new SKSizeI((int)viewport.SurfacePixels.X, (int)viewport.SurfacePixels.Y);
        if (_twin is null || _twin.Canvas.DeviceClipBounds.Size != size)
        {
            _twin?.Dispose();
            _twin = window.NewSurface(size);
        }

        _whole.Paint(_twin.Canvas, list, viewport);
    }

    /// <summary>Compares what the window is about to show with the whole paint, every so often.</summary>
    public void Compare(SKSurface shown)
    {
        // A frame painted whole straight into the window's own buffer is not the painting of changes that this proves,
        // and the driver rounds a few colours there a shade differently, so the comparison waits for the next other one.
        _isDue |= ++_frames % Every == 0;
        if (_twin is null || !_isDue || window.IsDirect)
        {
            return;
        }

        _isDue = false;

        using var expected = Read(_twin);
        using var actual = Read(shown);
        var want = expected.GetPixelSpan();
        var got = actual.GetPixelSpan();
        var differing = 0;
        for (var i = 0; i < want.Length; i += 4)
        {
            differing += want.Slice(i, 4).SequenceEqual(got.Slice(i, 4)) ? 0 : 1;
        }

        if (differing == 0)
        {
            Log.Info(Alike);
        }
        else
        {
            Log.Error($"{Unlike} in {differing} pixels.");
        }
    }

    public void Dispose()
    {
        _whole.Dispose();
        _twin?.Dispose();
    }

    private SKBitmap Read(SKSurface surface)
    {
        var size = _twin!.Canvas.DeviceClipBounds.Size;
        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }
}
