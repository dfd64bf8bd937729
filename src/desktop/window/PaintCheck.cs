using SkiaSharp;

namespace Brimlet.Desktop;

/// <summary>
/// Proves in a real window that painting only what changed leaves the picture that painting it whole would. A second
/// painter paints every frame whole, and now and then it does so over the window's own frame, once that has been read
/// back, and the two readings are compared. On the same surface the driver rounds both paintings alike, which on a
/// surface of another format it need not. Only frames that were painted in part are compared, as one painted whole
/// would be compared with itself.
/// </summary>
internal sealed class PaintCheck(Window window) : IDisposable
{
    public const string Alike = "The window matches a whole paint of its frame.";
    public const string Unlike = "The window differs from a whole paint of its frame";

    /// <summary>Frames painted in part between two comparisons.</summary>
    private const int Every = 15;

    private readonly Painter _whole = new();

    /// <summary>Where the whole paint goes when it is not compared, as the painter must see every frame to paint it alike.</summary>
    private SKSurface? _aside;

    /// <summary>The frame that the window's painter has just painted, which this painter has yet to.</summary>
    private (DrawList List, Viewport Viewport, bool InPart)? _pending;

    private long _frames;

    /// <summary>Takes the frame that the window's painter has just painted, <paramref name="inPart"/> where it changed.</summary>
    public void Paint(DrawList list, Viewport viewport, bool inPart)
    {
        PaintAside();
        _pending = (list, viewport, inPart);
    }

    /// <summary>
    /// Paints the frame whole, on the surface that the window's frame was painted on when a comparison is due, and compares
    /// what that surface held before and after.
    /// </summary>
    public void Compare(SKSurface painted)
    {
        if (_pending is not { } frame || !frame.InPart || ++_frames % Every != 0)
        {
            PaintAside();
            return;
        }

        _pending = null;
        var size = Size(frame.Viewport);
        using var actual = Read(painted, size);
        _whole.Paint(painted.Canvas, frame.List, frame.Viewport);
        using var expected = Read(painted, size);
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
        _aside?.Dispose();
    }

    private static SKSizeI Size(Viewport viewport) => new((int)viewport.SurfacePixels.X, (int)viewport.SurfacePixels.Y);

    private void PaintAside()
    {
        if (_pending is not { } frame)
        {
            return;
        }

        _pending = null;
        var size = Size(frame.Viewport);
        if (_aside is null || _aside.Canvas.DeviceClipBounds.Size != size)
        {
            _aside?.Dispose();
            _aside = window.NewSurface(size);
        }

        _whole.Paint(_aside.Canvas, frame.List, frame.Viewport);
    }

    private static SKBitmap Read(SKSurface surface, SKSizeI size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }
}
