using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>All that decides a raster's pixels besides its size.</summary>
internal readonly record struct Look(Artwork Art, bool Greyscale, SKColor Tint);
