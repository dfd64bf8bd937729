using System.Diagnostics.CodeAnalysis;

namespace Brimlet.Platform;

internal static class WebAddress
{
    /// <summary>Accepts an absolute http or https address and nothing else.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
