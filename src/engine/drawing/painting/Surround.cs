/*
 * Gathers a small grid of colours from the frame's commands, averages it into a vertical run of
 * stops, and paints those into the margins that the screen leaves on its surface. BeginFrame comes
 * first, then Add for the commands in painting order, then Settle, which turns the samples into
 * the stops that Paint reads. AddTo and Paint share the same two margins, worked out from the
 * geometry that BeginFrame stored.
 */
using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>
/// Fills the surface around the screen with a soft gradient of the screen's own colours. They are worked out from the
/// frame's wide pictures and boxes (backdrops, water, dimmers), since reading pixels back would stall the graphics card.
/// </summary>
internal sealed class Surround : IDisposable
{
    private const int Stops = 24;
    private const int SamplesAcross = 8;
    private const int StripPixels = 3;

    /// <summary>The share of the screen's width from which something counts as background.</summary>
    private const float Wide = 0.98f;

    private const int ShadowSteps = 16;
    private const float ShadowUnits = 48;
    private const float ShadowAlpha = 0.22f;

    private readonly Vector3[,] _samples = new Vector3[Stops, SamplesAcross];
    private readonly Vector3[] _stops = new Vector3[Stops];
    private readonly Vector3[] _shownStops = new Vector3[Stops];
    private readonly Stack<Rect> _clips = new(8);
    private readonly SKPaint _paint = new();
    private Rect _screen;
    private Vector2 _surface;
    private float _pixelsPerUnit;

    private bool IsNeeded => _screen.Size != _surface;

    public void BeginFrame(Viewport viewport)
    {
        (_screen, _surface, _pixelsPerUnit) = (viewport.ScreenPixels, viewport.SurfacePixels, viewport.PixelsPerUnit);
        Array.Clear(_samples);
        _clips.Clear();
        // The screen lies at the bottom of the stack, so Peek has a clip to give for commands
        // outside any pushed one.
        _clips.Push(_screen);
    }

    public void Add(in DrawCommand command, in Footprint place)
    {
        switch (command.Kind)
        {
            case DrawKind.PushClip:
                _clips.Push(place.Bounds);
                break;
            case DrawKind.PopClip:
                _clips.Pop();
                break;
            case DrawKind.Picture or DrawKind.Box when IsNeeded && IsWide(place.Bounds) && IsWide(_clips.Peek()):
                Blend(command, place);
                break;
        }
    }

    /// <summary>Works out the colours from what was added. Returns whether they differ from those of the frame before.</summary>
    public bool Settle()
    {
        if (!IsNeeded)
        {
            return false;
        }

        SmoothStops();
        var isChanged = !_stops.AsSpan().SequenceEqual(_shownStops);
        _stops.CopyTo(_shownStops, 0);
        return isChanged;
    }

    /// <summary>Where it paints: the two margins beside or above and below the screen.</summary>
    public void AddTo(Damage damage)
    {
        if (IsNeeded)
        {
            var (first, second) = Margins();
            damage.Add(first, margin: 0);
            damage.Add(second, margin: 0);
        }
    }

    public void Paint(SKCanvas canvas)
    {
        if (!IsNeeded)
        {
            return;
        }

        for (var y = 0; y < _surface.Y; y += StripPixels)
        {
            // The colour is taken at the strip's middle, as a fraction of the way down the screen.
            // Above the screen that is below 0 and under it above 1, which ColorAt clamps to the
            // end stops.
            _paint.Color = ColorAt((y + (StripPixels / 2f) - _screen.Y) / _screen.Height).ToSkia();
            FillOutside(canvas, new SKRect(0, y, _surface.X, y + StripPixels));
        }

        // A soft shadow sets the screen off as a card that lies on its surround.
        var step = MathF.Ceiling(ShadowUnits * _pixelsPerUnit / ShadowSteps);
        // Each layer reaches a step further out and is fainter, so beside the screen all sixteen
        // overlap, their alphas adding up to 0.44 × 136 / 256, about 0.23. At one pixel per unit a
        // step is 48 / 16 = 3 pixels. The strips must come first, or they would cover the shadow.
        for (var i = 0; i < ShadowSteps; i++)
        {
            _paint.Color = Color.Black.WithAlpha(ShadowAlpha * 2 * (ShadowSteps - i) / (ShadowSteps * ShadowSteps)).ToSkia();
            FillOutside(canvas, SKRect.Inflate(_screen.ToSkia(), step * (i + 1), step * (i + 1)));
        }
    }

    public void Dispose() => _paint.Dispose();

    private bool IsWide(Rect bounds) => bounds.Width >= _screen.Width * Wide && bounds.Overlaps(_screen);

    private void Blend(in DrawCommand command, in Footprint place)
    {
        // The inverse takes a surface pixel to a fraction of the command's rectangle, even a
        // turned one. A rectangle without width or height has no inverse and is left out.
        if (command.Color.A <= 0 || !Matrix3x2.Invert(Matrix3x2.CreateScale(command.Rect.Size) * place.Matrix, out var toFraction))
        {
            return;
        }

        var thumbnail = command.Sprite?.Art.Thumbnail;
        for (var row = 0; row < Stops; row++)
        {
            for (var column = 0; column < SamplesAcross; column++)
            {
                var pixel = _screen.Min + (_screen.Size * new Vector2((column + 0.5f) / SamplesAcross, (row + 0.5f) / Stops));
                var at = Vector2.Transform(pixel, toFraction);
                if (at is { X: >= 0 and < 1, Y: >= 0 and < 1 } && _clips.Peek().Contains(pixel))
                {
                    var color = command.Color * (thumbnail is null ? Color.White : Sample(thumbnail, at));
                    ref var sample = ref _samples[row, column];
                    // The command is laid over what earlier ones left, so order matters: white at
                    // alpha 0.25 over the cleared black gives 0.25.
                    sample = Vector3.Lerp(sample, new Vector3(color.R, color.G, color.B), MathF.Min(color.A, 1));
                }
            }
        }
    }

    /// <summary>Blends down the picture, so that a bobbing or scrolling one changes the surround smoothly.</summary>
    private static Color Sample(Texture thumbnail, Vector2 at)
    {
        var (x, y) = ((int)(at.X * thumbnail.Width), at.Y * (thumbnail.Height - 1));
        var (above, below) = (thumbnail.GetPixel(x, (int)y), thumbnail.GetPixel(x, Math.Min((int)y + 1, thumbnail.Height - 1)));
        var alpha = float.Lerp(above.A, below.A, y % 1);
        // The lower pixel is weighted by its share of the alpha, so a clear pixel's colour does
        // not seep in. With alphas 1 above and 0.5 below, halfway gives alpha 0.75 and a weight of
        // 0.25 / 0.75, a third. The test avoids dividing by zero.
        return alpha > 0 ? Color.Lerp(above, below, y % 1 * below.A / alpha).WithAlpha(alpha) : Color.Clear;
    }

    private void SmoothStops()
    {
        for (var row = 0; row < Stops; row++)
        {
            // An end row counts itself twice in place of the missing neighbour, so the divisor
            // stays 3 × 8 = 24.
            var (above, below) = (Math.Max(row - 1, 0), Math.Min(row + 1, Stops - 1));
            _stops[row] = Vector3.Zero;
            for (var column = 0; column < SamplesAcross; column++)
            {
                _stops[row] += (_samples[above, column] + _samples[row, column] + _samples[below, column]) / (3 * SamplesAcross);
            }
        }
    }

    private Color ColorAt(float down)
    {
        // Stops lie at the middles of their rows, hence the half: 0.5 of the way down gives 11.5,
        // an even mix of stops 11 and 12.
        var stop = Math.Clamp((down * Stops) - 0.5f, 0, Stops - 1);
        var color = Vector3.Lerp(_stops[(int)stop], _stops[Math.Min((int)stop + 1, Stops - 1)], stop % 1);
        return new Color(color.X, color.Y, color.Z);
    }

    /// <summary>
    /// The screen is taken to fill the surface in one direction. If it is narrower, the margins are
    /// left and right at full height; otherwise above and below at full width.
    /// </summary>
    private (SKRect First, SKRect Second) Margins()
    {
        var screen = _screen.ToSkia();
        var isBeside = screen.Width < _surface.X;
        return (isBeside ? new SKRect(0, 0, screen.Left, _surface.Y) : new SKRect(0, 0, _surface.X, screen.Top),
            new SKRect(isBeside ? screen.Right : 0, isBeside ? 0 : screen.Bottom, _surface.X, _surface.Y));
    }

    /// <summary>
    /// Cuts the area to the margins, so that the screen stays untouched. The colour must be set on
    /// the shared paint beforehand.
    /// </summary>
    private void FillOutside(SKCanvas canvas, SKRect area)
    {
        var (first, second) = Margins();
        Fill(canvas, area, first);
        Fill(canvas, area, second);
    }

    private void Fill(SKCanvas canvas, SKRect area, SKRect margin)
    {
        if (area.IntersectsWith(margin))
        {
            canvas.DrawRect(SKRect.Intersect(area, margin), _paint);
        }
    }
}
