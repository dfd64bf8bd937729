using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>Paints draw lists on one surface, GL or raster. Once its pictures are rasterised, a frame allocates nothing.</summary>
public sealed partial class Painter : IDisposable
{
    /// <summary>The rasters that are kept add up to this many screens full of pixels.</summary>
    private const int CachedScreens = 12;

    private readonly MotionTracker _motion = new();
    private readonly Surround _surround = new();
    private Rect _screen;

    /// <summary>
    /// False while the last frame had something in motion, which is drawn soft. A host that skips unchanged frames
    /// paints on until this is true, so that what has come to rest is sharp.
    /// </summary>
    public bool IsSettled => !_motion.SawMotion && !Rasters.HasOrders;

    /// <summary>
    /// Lets a picture that is slow to rasterise appear a frame or two late instead of holding the frame up.
    /// The first frame at a new size is always whole.
    /// </summary>
    public bool KeepsPace { get; set; }

    /// <summary>What shows where the list paints nothing.</summary>
    public SKColor Ground { get; init; } = SKColors.Black;

    internal RasterCache Rasters { get; } = new();

    /// <summary>Paints every pixel of the surface: the list on the screen, and its colours around that.</summary>
    public void Paint(SKCanvas canvas, DrawList list, Viewport viewport)
    {
        var isNewSize = viewport.ScreenPixels.Size != _screen.Size;
        if (isNewSize)
        {
            Rasters.Clear();
        }

        _screen = viewport.ScreenPixels;
        (Rasters.Budget, Rasters.IsInHurry) = (CachedScreens * sizeof(int) * (long)(_screen.Width * _screen.Height), KeepsPace && !isNewSize);
        Rasters.BeginFrame();
        _motion.BeginFrame(isNewSize);
        _surround.BeginFrame(viewport);

        var depth = canvas.Save();
        try
        {
            canvas.ResetMatrix();
            canvas.ClipRect(_screen.ToSkia());
            canvas.Clear(Ground);
            var unitsToPixels = viewport.UnitsToPixels;
            foreach (ref readonly var command in list.Commands)
            {
                Paint(canvas, command, new Footprint(command, unitsToPixels));
            }
        }
        finally
        {
            canvas.RestoreToCount(depth);
        }

        _surround.Paint(canvas);
        Rasters.EndFrame();
    }

    public void Dispose()
    {
        Rasters.Clear();
        _surround.Dispose();
        _picturePaint.Dispose();
        _boxPaint.Dispose();
        _letterPaint.Dispose();
        _outlinePaint.Dispose();
        _layerPaint.Dispose();
        _outer.Dispose();
        _inner.Dispose();
    }

    private void Paint(SKCanvas canvas, in DrawCommand command, in Footprint place)
    {
        _surround.Add(command, place);
        switch (command.Kind)
        {
            case DrawKind.PushClip:
                canvas.Save();
                Clip(canvas, command, place);
                break;
            case DrawKind.PopClip:
                canvas.Restore();
                break;
            case DrawKind.Text when command.Text is { } text && !place.IsCollapsed:
                PaintText(canvas, command, text, place, _motion.Track(command, place));
                break;
            case DrawKind.Picture or DrawKind.Box when Shows(command, place):
                PaintFilled(canvas, command, place, _motion.Track(command, place));
                break;
        }
    }

    private bool Shows(in DrawCommand command, in Footprint place) =>
        !place.IsCollapsed
        && place.Size is { X: > 0, Y: > 0 }
        && place.Bounds.Overlaps(_screen)
        && (command.Color.A > 0 || command.StrokeColor.A > 0)
        && (command.Fill == FillKind.Whole || command.FillAmount > 0);

    private void PaintFilled(SKCanvas canvas, in DrawCommand command, in Footprint place, Motion motion)
    {
        var isPartial = command.Fill != FillKind.Whole && command.FillAmount < 1;
        if (isPartial)
        {
            canvas.Save();
            FillClip.Apply(canvas, command, place);
        }

        if (command.Kind == DrawKind.Box)
        {
            PaintBox(canvas, command, place, motion);
        }
        else if (command.Sprite is { } sprite)
        {
            PaintPicture(canvas, command, sprite.Art, place, motion);
        }

        if (isPartial)
        {
            canvas.Restore();
        }
    }
}
