namespace Brimlet.Tests;

/// <summary>A test that needs real letters, which a bare container does not have.</summary>
public sealed class FactWithFontsAttribute : FactAttribute
{
    public FactWithFontsAttribute() => Skip = SkiaSharp.SKFontManager.Default.FontFamilyCount == 0 ? "This machine has no fonts." : null;
}
