using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>Paints draw lists on one surface, GL or raster. Once its pictures are rasterised, a frame allocates nothing.</summary>
public sealed partial class Painter : IDisposable
{
    /// <summary>The rasters that are kept add up to this many screens full of pixels.</summary>
    private const int CachedScreens = 12;

    /// <summary>Past this share of the surface, painting it whole is as quick as painting the parts that changed.</summary>
    private const float MostDamage = 0.6f;

    private readonly MotionTracker _motion = new();
    private readonly Surround _surround = new();
    private readonly Damage _damage = new();
    private readonly SKPaint _copyPaint = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _aside;
    private SKSizeI _asideSize;
    private Rect _screen;
    private Vector2 _surfacePixels;
    private bool _keepsPixels;

    /// <summary>Whether the last frame drew a tinted picture from its plain raster, which the next frame changes.</summary>
    private bool _awaitsTint;

    /// <summary>
    /// False while the last frame had something in motion, which is drawn soft, a raster on order, or a tinted picture
    /// drawn from its plain raster, which takes its tinted one at the next frame. A host that skips unchanged frames paints
    /// on until this is true, so that what has come to rest is as a whole paint of it would be.
    /// </summary>
    public bool IsSettled => !_motion.SawMotion && !Rasters.HasOrders && !_awaitsTint;

    /// <summary>
    /// Lets a picture that is slow to rasterise appear a frame or two late instead of holding the frame up.
    /// The first frame at a new size is always whole.
    /// </summary>
    public bool KeepsPace { get; set; }

    /// <summary>
    /// Whether a picture comes out the same however an area cuts it, so long as the area holds each of its rows from the
    /// first pixel painted of it, as on the processor: there a picture stretched between pixels, as one in nine slices or
    /// one that moves, is worked out along each row from where painting it begins, so an area that begins within it is
    /// grown to where it begins. Through OpenGL a cut picture is drawn as a smaller one with its corners worked out again,
    /// and one drawn between pixels is then sampled a shade differently; so it is repainted whole there even where an
    /// opaque box hides part of it.
    /// </summary>
    public bool CutsPicturesCleanly { get; set; }

    /// <summary>
    /// Whether an upright box with round corners or a border comes out the same however an area cuts it, as through OpenGL,
    /// which works out the cover of each pixel from the box's shape alone, and merely leaves out the pixels past the area;
    /// but not one with elliptical corners, whose soft fringe Skia blends past the rectangle it takes the box to cover,
    /// nor a bordered one whose round ends meet, and an area that meets either takes it whole. On the processor a cut
    /// changes how its curves are filled, and its straight edges where they lie between pixels, so there an area that would
    /// cut them is painted off the screen with the box uncut and copied, or where a clip cuts the box too, grown to take
    /// the box whole.
    /// </summary>
    public bool CutsBoxesCleanly { get; set; }

    /// <summary>
    /// Whether an outlined text that fades is laid on from a sheet painted before the frame, rather than through a layer of
    /// its own, as through OpenGL, where each layer is a target of its own: see <see cref="FadingTexts"/>.
    /// </summary>
    public bool FadesTextsFromSheet { get; set; }

    /// <summary>What shows where the list paints nothing.</summary>
    public SKColor Ground { get; init; } = SKColors.Black;

    /// <summary>Makes a surface off the screen with the same kind of pixels as the one painted on.</summary>
    public Func<SKSizeI, SKSurface> NewSurface { get; set; } = size => Skia.NewSurface(size.Width, size.Height);

    internal RasterCache Rasters { get; } = new();

    internal FadingTexts Fading { get; } = new();

    /// <summary>Paints every pixel of the surface: the list on the screen, and its colours around that.</summary>
    public void Paint(SKCanvas canvas, DrawList list, Viewport viewport)
    {
        Forget();
        PaintChanges(canvas, list, viewport);
    }

    /// <summary>
    /// Paints only where the list would look different from the one this painter painted last, on a surface that has kept
    /// those pixels. The picture is the same as a whole paint's. Returns the rectangles it painted, none if nothing changed
    /// that shows, which hold until the next frame.
    /// </summary>
    public ReadOnlySpan<SKRectI> PaintChanges(SKCanvas canvas, DrawList list, Viewport viewport)
    {
        if (IsChangeHidden(list, viewport))
        {
            return [];
        }

        var isNewSize = viewport.ScreenPixels.Size != _screen.Size;
        if (isNewSize)
        {
            Rasters.Clear();
            Fading.Clear();
        }

        var isMoved = viewport.ScreenPixels != _screen || viewport.SurfacePixels != _surfacePixels;
        (_screen, _surfacePixels) = (viewport.ScreenPixels, viewport.SurfacePixels);
        (Rasters.Budget, Rasters.IsInHurry) = (CachedScreens * sizeof(int) * (long)(_screen.Width * _screen.Height), KeepsPace && !isNewSize);
        Rasters.BeginFrame();
        _motion.BeginFrame(isNewSize);
        _surround.BeginFrame(viewport);
        (_planned, _earlier, _covers, _earlierCovers) = (_earlier, _planned, _earlierCovers, _covers);
        Plan(list, viewport.UnitsToPixels);

        var surface = new SKRectI(0, 0, (int)_surfacePixels.X, (int)_surfacePixels.Y);
        _damage.Clear(surface);
        var isSurroundChanged = _surround.Settle();
        if (isMoved || !_keepsPixels)
        {
            _damage.AddWhole();
        }
        else
        {
            FindChanges();
            TakeWholeCurves();
            if (isSurroundChanged)
            {
                _surround.AddTo(_damage);
            }

            if (_damage.Area > MostDamage * surface.Width * surface.Height)
            {
                _damage.AddWhole();
            }
        }

        PrepareFading();
        foreach (var area in _damage.Rectangles)
        {
            PaintWithin(canvas, area);
        }

        _keepsPixels = true;
        Rasters.EndFrame();
        return _damage.Rectangles;
    }

    /// <summary>Has the next frame painted whole, as the surface has lost its pixels or is a new one.</summary>
    public void Forget() => _keepsPixels = false;

    public void Dispose()
    {
        Rasters.Clear();
        _surround.Dispose();
        _picturePaint.Dispose();
        _boxPaint.Dispose();
        _letterPaint.Dispose();
        _outlinePaint.Dispose();
        _layerPaint.Dispose();
        Fading.Dispose();
        _outer.Dispose();
        _inner.Dispose();
        _copyPaint.Dispose();
        _aside?.Dispose();
    }

    /// <summary>The surface off the screen that an area is painted on first where it would cut a box's curves.</summary>
    private SKCanvas Aside()
    {
        var size = new SKSizeI((int)_surfacePixels.X, (int)_surfacePixels.Y);
        if (_aside is null || _asideSize != size)
        {
            _aside?.Dispose();
            (_aside, _asideSize) = (NewSurface(size), size);
        }

        return _aside.Canvas;
    }

    private void CopyAside(SKCanvas canvas, SKRectI area)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        LooseSnapshot.Draw(canvas, _aside!, _copyPaint);
        canvas.Restore();
    }

    private bool Shows(in DrawCommand command, in Footprint place) =>
        !place.IsCollapsed
        && place.Size is { X: > 0, Y: > 0 }
        && place.Bounds.Overlaps(_screen)
        && (command.Color.A > 0 || command.StrokeColor.A > 0)
        && (command.Fill == FillKind.Whole || command.FillAmount > 0);

    /// <summary>Whether only part of it is filled, which is cut out by a clip of its own.</summary>
    private static bool IsPartial(in DrawCommand command) => command.Fill != FillKind.Whole && command.FillAmount < 1;

    private void PaintFilled(SKCanvas canvas, in DrawCommand command, in Footprint place, Motion motion, Raster? raster)
    {
        var isPartial = IsPartial(command);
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
            PaintPicture(canvas, command, sprite.Art, raster, place, motion);
        }

        if (isPartial)
        {
            canvas.Restore();
        }
    }
}
