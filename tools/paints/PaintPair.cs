using SkiaSharp;

namespace Brimlet.Tools;

/// <summary>
/// Two painters on surfaces of one kind: one repaints only what changed on a surface that keeps its pixels, and passes over
/// a frame that the surface shows already and that is at rest, as a window's host does; the other paints every frame whole.
/// </summary>
public abstract class PaintPair : IDisposable
{
    private readonly DrawList _shown = new();
    private SKSurface? _kept;
    private SKSurface? _fresh;
    private Viewport? _shownViewport;

    protected PaintPair(Painter partial, Painter whole)
    {
        (Partial, Whole) = (partial, whole);
        Partial.NewSurface = Whole.NewSurface = NewSurface;
    }

    public Painter Partial { get; }

    public Painter Whole { get; }

    /// <summary>How many frames the partial painter was not asked to paint, as they were at rest and shown already.</summary>
    public int FramesAtRest { get; private set; }

    /// <summary>
    /// Plays the scene, and returns how its first frame that differs does, with how many differ; null if none. Each frame
    /// that differs is also handed to <paramref name="differs"/>.
    /// </summary>
    public PaintDifference? Play(RandomScene scene, Action<Viewport, DrawList, PaintDifference>? differs = null)
    {
        PaintDifference? first = null;
        var differing = 0;
        foreach (var (frame, viewport, list) in scene.Play())
        {
            if (Paint(viewport, list) is { } difference)
            {
                var told = difference with { Frame = frame, PassedOver = (Partial.FramesPassedOver, FramesAtRest) };
                first ??= told;
                differing++;
                differs?.Invoke(viewport, list, told);
            }
        }

        return first is null ? null : first with { FramesDiffering = differing };
    }

    /// <summary>Paints a frame on both, and returns how the picture that painting in part leaves differs; null if not at all.</summary>
    public PaintDifference? Paint(Viewport viewport, DrawList list)
    {
        var size = new SKSizeI((int)viewport.SurfacePixels.X, (int)viewport.SurfacePixels.Y);
        if (_kept is null || _fresh is null || _kept.Canvas.DeviceClipBounds.Size != size)
        {
            (_kept, _fresh) = (Replace(_kept, size), Replace(_fresh, size));
        }

        if (viewport != _shownViewport || !Partial.IsSettled || !list.IsSameAs(_shown))
        {
            Partial.PaintChanges(_kept.Canvas, list, viewport);
        }
        else
        {
            FramesAtRest++;
        }

        _fresh.Canvas.Clear(SKColors.Magenta);
        Whole.Paint(_fresh.Canvas, list, viewport);
        _shownViewport = viewport;
        _shown.Clear();
        foreach (var command in list.Commands)
        {
            _shown.Add(command);
        }

        return PaintDifference.Between(Read(_kept, size), Read(_fresh, size), size);
    }

    public void Dispose()
    {
        Partial.Dispose();
        Whole.Dispose();
        _kept?.Dispose();
        _fresh?.Dispose();
        DisposeSurfaces();
        GC.SuppressFinalize(this);
    }

    /// <summary>A surface of the kind that the painters paint on.</summary>
    protected abstract SKSurface NewSurface(SKSizeI size);

    /// <summary>Lets go of what makes the surfaces, once they are gone.</summary>
    protected virtual void DisposeSurfaces()
    {
    }

    private SKSurface Replace(SKSurface? surface, SKSizeI size)
    {
        surface?.Dispose();
        var fresh = NewSurface(size);

        // What a new window holds is anyone's guess, so it must not be what the painter would paint.
        fresh.Canvas.Clear(SKColors.Magenta);
        return fresh;
    }

    private static byte[] Read(SKSurface surface, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* first = pixels)
            {
                if (!surface.ReadPixels(info, (nint)first, info.RowBytes, 0, 0))
                {
                    throw new InvalidOperationException($"The {size.Width}x{size.Height} surface could not be read.");
                }
            }
        }

        return pixels;
    }
}

/// <summary>The painters of a window that paints on the processor, on surfaces in memory.</summary>
public sealed class ProcessorPaintPair() : PaintPair(new Painter { CutsPicturesCleanly = true }, new Painter())
{
    protected override SKSurface NewSurface(SKSizeI size) => Skia.NewSurface(size.Width, size.Height);
}
