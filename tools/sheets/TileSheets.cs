namespace Brimlet.Tools;

/// <summary>Every tile on its back. The small sheets have no names: a player has none to tell tiles apart by.</summary>
public sealed class TileSheets : ISheet
{
    public const string Folder = "tiles";

    private const int Columns = 11;
    private const int Large = 128;
    private const int Small = 48;

    public IEnumerable<(string Name, Texture Picture)> Draw()
    {
        yield return ("tiles-128", Sheet(Large, isFree: true, greyscale: false));
        yield return ("tiles-48", Sheet(Small, isFree: true, greyscale: false));
        yield return ("tiles-covered", Sheet(Large, isFree: false, greyscale: false));
        yield return ("tiles-greyscale-128", Sheet(Large, isFree: true, greyscale: true));
        yield return ("tiles-greyscale-48", Sheet(Small, isFree: true, greyscale: true));
    }

    private static Texture Sheet(int width, bool isFree, bool greyscale)
    {
        var faces = Sprite.AllPaths().Where(path => Path.GetDirectoryName(path) == Folder).ToList();
        var back = Cell.BackSprite(isFaceDown: false);
        var tints = Cell.Tints(isFree);
        var sheet = new ContactSheet(faces.Count, Columns, Vector2.Round(back.Size * width / back.Size.X), captioned: width == Large);
        foreach (var face in faces)
        {
            var cell = sheet.NextCell(Path.GetFileName(face));
            sheet.Picture(back, cell, tints.Back, greyscale);

            // The face is centred on the back's square top; below that is the tile's edge.
            var top = Rect.Around(cell.Max - new Vector2(width / 2f), new Vector2(width * Cell.FaceShare));
            sheet.Picture(Sprite.Load(face), top, tints.Face, greyscale);
        }

        return sheet.ToTexture();
    }
}
