/*
 * Builds a colour from an existing one, replacing alpha alone or keeping alpha alone.
 */
namespace ColorExtension;

public static class Color_Extension
{
    public static Color SetAlpha(this Color thisColor, float newAlpha) => thisColor.WithAlpha(newAlpha);

    public static Color SetColor(this Color thisColor, float r, float g, float b) => new(r, g, b, thisColor.A);
}
