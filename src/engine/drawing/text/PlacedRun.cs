using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>Glyphs in one font, each with the point on the baseline it starts at.</summary>
internal sealed record PlacedRun(SKFont Font, ushort[] Glyphs, SKPoint[] Places);
