namespace Brimlet.Tests;

/// <summary>A test that needs real letters, which the game's own fonts bring to any machine, a bare container too.</summary>
public sealed class FactWithFontsAttribute : FactAttribute
{
    public FactWithFontsAttribute() => Skip = Fonts.Own.Count == 0 ? "The game's fonts are missing from its content." : null;
}
