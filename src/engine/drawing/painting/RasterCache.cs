using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>Keeps art rasterised at the sizes it is shown in, and forgets what has gone unused longest.</summary>
internal sealed partial class RasterCache
{
    private const float LongestSide = 4096;

    /// <summary>How far a raster may be enlarged while its picture changes size.</summary>
    private const float MostStretch = 1.2f;

    /// <summary>A growing picture is rasterised this much too large, so that a tween needs only a few sizes.</summary>
    private const float Headroom = 1.6f;

    /// <summary>How much too large a raster may be for a turned picture, which is filtered anyway.</summary>
    private const float MostSurplus = 1.5f;

    private readonly Dictionary<Look, List<Raster>> _rasters = [];
    private readonly List<Raster> _none = [];
    private int _frame;

    /// <summary>The bytes that rasters unseen in the last frame may take; a painter sets it for its screen.</summary>
    public long Budget { get; set; }

    public long Bytes { get; private set; }

    /// <summary>How many rasters were ever made.</summary>
    public int Made { get; private set; }

    /// <summary>The pixels that cover a size. Rounding up leaves no seam between pictures that touch.</summary>
    public static Vector2 WholePixels(Vector2 size) =>
        Vector2.Max(Vector2.One, new(MathF.Ceiling(size.X - 0.01f), MathF.Ceiling(size.Y - 0.01f)));

    public Raster? Get(Artwork art, bool greyscale, Vector2 size, Motion motion, bool isUpright)
    {
        var look = new Look(art, greyscale, SKColors.White);
        var rasters = _rasters.GetValueOrDefault(look, _none);
        var wanted = Limited(size);
        var raster = motion == Motion.Resizing
            ? Smallest(rasters, wanted, Vector2.PositiveInfinity) ?? Smallest(rasters, wanted / MostStretch, Vector2.PositiveInfinity)
            : Smallest(rasters, wanted, isUpright ? wanted : wanted * MostSurplus);
        if (raster is null)
        {
            var made = motion == Motion.Resizing && rasters.Count > 0 ? Limited(size * Headroom) : wanted;
            raster = Make(look, made);
        }

        raster?.LastFrame = _frame;
        return raster;
    }

    /// <summary>A copy with the tint painted in, which draws many times faster. Null if there is none yet.</summary>
    public Raster? Tinted(Raster plain, SKColor tint, bool make)
    {
        var look = plain.Look with { Tint = tint };
        var raster = Smallest(_rasters.GetValueOrDefault(look, _none), plain.Size, plain.Size)
            ?? (make ? Add(look, plain.Tint(tint)) : null);
        raster?.LastFrame = _frame;
        return raster;
    }

    public void EndFrame()
    {
        while (Bytes > Budget && DropOldest())
        {
        }

        _frame++;
    }

    public void Clear()
    {
        foreach (var raster in _rasters.Values.SelectMany(rasters => rasters))
        {
            raster.Dispose();
        }

        _rasters.Clear();
        Bytes = 0;
    }

    private static Vector2 Limited(Vector2 size) => WholePixels(Vector2.Min(size, new Vector2(LongestSide)));

    private static Raster? Smallest(List<Raster> rasters, Vector2 least, Vector2 most)
    {
        Raster? best = null;
        foreach (var raster in rasters)
        {
            if (Vector2.Clamp(raster.Size, least, most) == raster.Size && (best is null || raster.Bytes < best.Bytes))
            {
                best = raster;
            }
        }

        return best;
    }

    private Raster Add(Look look, SKImage image)
    {
        var raster = new Raster(look, image);
        _rasters.TryAdd(look, []);
        _rasters[look].Add(raster);
        Bytes += raster.Bytes;
        Made++;
        return raster;
    }

    /// <summary>What this frame shows is kept, whatever the budget.</summary>
    private bool DropOldest()
    {
        Raster? oldest = null;
        foreach (var rasters in _rasters.Values)
        {
            foreach (var raster in rasters)
            {
                if (raster.LastFrame < (oldest?.LastFrame ?? _frame))
                {
                    oldest = raster;
                }
            }
        }

        if (oldest is null)
        {
            return false;
        }

        _rasters[oldest.Look].Remove(oldest);
        if (_rasters[oldest.Look].Count == 0)
        {
            _rasters.Remove(oldest.Look);
        }

        Bytes -= oldest.Bytes;
        oldest.Dispose();
        return true;
    }
}
