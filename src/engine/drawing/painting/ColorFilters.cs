using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>Made once, because making a filter allocates.</summary>
internal static class ColorFilters
{
    private const int FlashSteps = 32;

    public static readonly SKColorFilter Greyscale = SKColorFilter.CreateColorMatrix(
    [
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    private static readonly SKColorFilter?[] _flashes =
    [
        null,
        .. Enumerable.Range(1, FlashSteps).Select(step =>
            SKColorFilter.CreateBlendMode(Color.White.WithAlpha((float)step / FlashSteps).ToSkia(), SKBlendMode.SrcATop)),
    ];

    /// <summary>Washes to white by an amount from 0 to 1, keeping the outline.</summary>
    public static SKColorFilter? Flash(float amount) => _flashes[(int)MathF.Round(Math.Clamp(amount, 0, 1) * FlashSteps)];
}
