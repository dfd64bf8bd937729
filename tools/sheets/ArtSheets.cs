/*
 * Groups the sprites by the first part of their path and draws one captioned contact sheet per
 * group, leaving out the tiles, which have sheets of their own.
 */
namespace Brimlet.Tools;

/// <summary>One sheet for each folder of art besides the tiles.</summary>
public sealed class ArtSheets : ISheet
{
    private const int SheetWidth = 1600;
    private const float SmallestCell = 128;
    private const float LargestCell = 480;

    public IEnumerable<(string Name, Texture Picture)> Draw() =>
        Sprite.AllPaths()
            .GroupBy(path => path.Split('/')[0], Sprite.Load)
            .Where(folder => folder.Key != TileSheets.Folder)
            .Select(folder => ($"art-{folder.Key}", Sheet([.. folder])));

    private static Texture Sheet(List<Sprite> sprites)
    {
        // The median of the sprites' longer sides, so one huge picture can't stretch the grid.
        // With 4 sprites, index 2 picks the third smallest.
        var typical = sprites.Select(sprite => MathF.Max(sprite.Size.X, sprite.Size.Y)).Order().ElementAt(sprites.Count / 2);
        var side = Math.Clamp(typical, SmallestCell, LargestCell);
        // The clamped side gives from 1600 / 480 = 3 to 1600 / 128 = 12 columns.
        var sheet = new ContactSheet(sprites.Count, (int)(SheetWidth / side), new Vector2(side));
        sprites.ForEach(sprite => sheet.Picture(sprite, sheet.NextCell(Path.GetFileName(sprite.Name))));
        return sheet.ToTexture();
    }
}
