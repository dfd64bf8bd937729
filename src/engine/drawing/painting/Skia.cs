/*
 * Converts the engine's colours, rectangles and matrices into Skia's types, and holds the sampling
 * options and surface format for drawing.
 */
using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>Between the engine's values and Skia's.</summary>
internal static class Skia
{
    public static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);
    public static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);
    public static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SKSurface NewSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
        ?? throw new ArgumentException($"There can be no surface of {width}x{height} pixels.");

    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Color ToColor(this SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms are transposed:
    /// M21 becomes the horizontal skew and M31 the horizontal shift.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static void SetMatrix(this SKCanvas canvas, in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix44(
        m.M11, m.M12, 0, 0,
        m.M21, m.M22, 0, 0,
        0, 0, 1, 0,
        m.M31, m.M32, 0, 1));

    /// <summary>
    /// Adding a half rounds to the nearest step, so 0.5 gives 127.5 + 0.5 = 128; the clamp keeps
    /// channels outside 0 to 1 from overflowing the byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
