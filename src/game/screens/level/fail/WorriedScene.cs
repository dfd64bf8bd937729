namespace Brimlet;

/// <summary>The window of grey weather in which the boatman frets.</summary>
public static class WorriedScene
{
    /// <summary>Sizes the boatman to the window, and stands him on its deck.</summary>
    public static Node Around(Picture boatman, float height)
    {
        var size = height * 0.92f;
        var weather = new Picture(Sprite.Load("ui/squall")).Sized(Theme.ContentWidth, height);
        return Kit.Area(Theme.ContentWidth, height, weather, boatman.Sized(size, size).At(0, -height * 0.01f));
    }
}
