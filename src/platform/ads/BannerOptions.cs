/*
 * Carries the banner's background colour and named extra parameters into CreateBanner.
 */
using System.Drawing;

namespace Brimlet.Platform;

public sealed record BannerOptions(Color Background, IReadOnlyDictionary<string, string> ExtraParameters);
