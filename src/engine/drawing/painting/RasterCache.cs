namespace Brimlet.Engine;

/// <summary>Keeps art rasterised at the sizes it is shown in, and forgets what has gone unused longest.</summary>
internal sealed class RasterCache(long budgetBytes)
{
    private const float LongestSide = 4096;

    /// <summary>How far a raster may be enlarged while its picture changes size.</summary>
    private const float MostStretch = 1.2f;

    /// <summary>A growing picture is rasterised this much too large, so that a tween needs only a few sizes.</summary>
    private const float Headroom = 1.6f;

    /// <summary>How much too large a raster may be for a turned picture, which is filtered anyway.</summary>
    private const float MostSurplus = 1.5f;

    private readonly Dictionary<(Artwork Art, bool Greyscale), List<Raster>> _rasters = [];
    private int _frame;

    public long Bytes { get; private set; }

    /// <summary>How many rasters were ever made.</summary>
    public int Made { get; private set; }

    /// <summary>The pixels that cover a size. Rounding up leaves no seam between pictures that touch.</summary>
    public static Vector2 WholePixels(Vector2 size) => Vector2.Max(Vector2.One, new(MathF.Ceiling(size.X - 0.01f), MathF.Ceiling(size.Y - 0.01f)));

    public Raster Get(Artwork art, bool greyscale, Vector2 size, Motion motion, bool isUpright)
    {
        if (!_rasters.TryGetValue((art, greyscale), out var rasters))
        {
            _rasters[(art, greyscale)] = rasters = [];
        }

        var wanted = Limited(size);
        var raster = motion == Motion.Resizing
            ? Smallest(rasters, wanted, Vector2.PositiveInfinity) ?? Smallest(rasters, wanted / MostStretch, Vector2.PositiveInfinity)
            : Smallest(rasters, wanted, isUpright ? wanted : wanted * MostSurplus);
        if (raster is null)
        {
            var made = motion == Motion.Resizing && rasters.Count > 0 ? Limited(size * Headroom) : wanted;
            rasters.Add(raster = new Raster(art.Rasterise((int)made.X, (int)made.Y, greyscale)));
            Bytes += raster.Bytes;
            Made++;
        }

        raster.LastFrame = _frame;
        return raster;
    }

    public void EndFrame()
    {
        while (Bytes > budgetBytes && DropOldest())
        {
        }

        _frame++;
    }

    public void Clear()
    {
        foreach (var raster in _rasters.Values.SelectMany(rasters => rasters))
        {
            raster.Image.Dispose();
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

    /// <summary>What this frame shows is kept, whatever the budget.</summary>
    private bool DropOldest()
    {
        Raster? oldest = null;
        (Artwork, bool) owner = default;
        foreach (var (key, rasters) in _rasters)
        {
            foreach (var raster in rasters)
            {
                if (raster.LastFrame < (oldest?.LastFrame ?? _frame))
                {
                    (oldest, owner) = (raster, key);
                }
            }
        }

        if (oldest is null)
        {
            return false;
        }

        _rasters[owner].Remove(oldest);
        if (_rasters[owner].Count == 0)
        {
            _rasters.Remove(owner);
        }

        Bytes -= oldest.Bytes;
        oldest.Image.Dispose();
        return true;
    }
}
