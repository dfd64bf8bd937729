/*
 * Orders the overlay canvases by number, a higher one lying further in front; the gaps leave room
 * to slot others in between.
 */
namespace Brimlet;

/// <summary>The overlay canvases, back to front.</summary>
public static class CanvasOrder
{
    public const int Level = 0;
    public const int Map = 100;
    public const int Loading = 200;
    public const int Popups = 300;
    public const int Effects = 400;
    public const int AdShield = 450;
    public const int Ads = 500;
    public const int Toasts = 600;
    public const int SceneFader = 700;
    public const int Console = 800;
}
