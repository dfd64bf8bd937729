/*
 * Starts the game on the gallery scene and takes one picture.
 */
namespace Brimlet.Tools;

public sealed class GalleryShots : IShotList
{
    public void Take(Studio studio)
    {
        using var gallery = studio.Start(GameSetup.Showing(GalleryScene.Build));
        studio.Shoot(gallery, "gallery");
    }
}
