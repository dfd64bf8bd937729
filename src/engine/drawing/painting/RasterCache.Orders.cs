using System.Diagnostics;
using SkiaSharp;

namespace Brimlet.Engine;

// Rasterising is the slowest thing that a frame can meet, so a frame in a hurry orders the larger rasters from a worker.
internal sealed partial class RasterCache
{
    private const float MostPixelsInFrame = 160 * 160;
    private static readonly TimeSpan _frameAllowance = TimeSpan.FromMilliseconds(2);

    private readonly Dictionary<Look, Task<SKImage>> _orders = [];
    private TimeSpan _spent;

    /// <summary>Rather than wait for a raster, <see cref="Get"/> then gives one of another size, or none.</summary>
    public bool IsInHurry { get; set; }

    public bool HasOrders => _orders.Count > 0;

    /// <summary>Takes in what the workers have finished.</summary>
    public void BeginFrame()
    {
        _spent = TimeSpan.Zero;
        foreach (var (look, order) in _orders)
        {
            if (order.IsCompleted)
            {
                _orders.Remove(look);
                Add(look, order.GetAwaiter().GetResult()).LastFrame = _frame;
            }
        }
    }

    private Raster? Make(Look look, Vector2 size)
    {
        if (!IsInHurry || (size.X * size.Y <= MostPixelsInFrame && _spent < _frameAllowance))
        {
            var start = Stopwatch.GetTimestamp();
            var raster = Add(look, Rasterise(look, size));
            _spent += Stopwatch.GetElapsedTime(start);
            return raster;
        }

        if (!_orders.ContainsKey(look))
        {
            _orders[look] = Order(look, size);
        }

        return _rasters.GetValueOrDefault(look, _none) is [.., var newest] ? newest : null;
    }

    private static Task<SKImage> Order(Look look, Vector2 size) => Task.Run(() => Rasterise(look, size));

    private static SKImage Rasterise(Look look, Vector2 size) => look.Art.Rasterise((int)size.X, (int)size.Y, look.Greyscale);
}
