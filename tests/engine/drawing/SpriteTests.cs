/*
 * Checks how picture files become textures: the size and pixels of an SVG, the message for a bad
 * file, and the PNG round trip. Tests with a picture of their own call `WorldWith` first, as
 * `Sprite.Load` is given just a name and finds the file through the world that is open.
 */
namespace Brimlet.Tests;

public sealed class SpriteTests : IDisposable
{
    private const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' ";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("viewBox='0 0 20 10'")]
    [InlineData("viewBox='0 0 20 10' width='40px' height='20'")]
    public void A_drawing_fills_its_natural_size(string header)
    {
        // The rectangle covers the right half of the view box, so the last pixel is red and the
        // one just left of the middle (9 of 20, or 19 of 40) stays clear.
        using var world = WorldWith("a.svg", $"{Svg}{header}><rect x='10' width='10' height='10' fill='red'/></svg>");
        var texture = Sprite.Load("a").Texture;
        Assert.Equal(header.Contains("width") ? 40 : 20, texture.Width);
        Assert.Equal(new Color(1, 0, 0), texture.GetPixel(texture.Width - 1, texture.Height - 1));
        Assert.Equal(0, texture.GetPixel((texture.Width / 2) - 1, 0).A);
    }

    [Theory]
    [InlineData("b.svg", "", "content/art/a:")]
    [InlineData("a.png", "not a picture", "content/art/a.png:")]
    [InlineData("a.svg", Svg + "/>", "content/art/a.svg:")]
    [InlineData("a.svg", Svg + "viewBox='0 0 9 9'>\n<g>\n</svg>", "content/art/a.svg, line 3:")]
    public void A_bad_picture_is_named(string file, string contents, string message)
    {
        using var world = WorldWith(file, contents);
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Sprite.Load("a").Texture).Message);
    }

    [Fact]
    public void Every_shipped_picture_draws_something_from_any_thread()
    {
        using var world = new World(new WorldOptions { DataFolder = _folder.FullName });
        Parallel.ForEach(Sprite.AllPaths(), path =>
            Assert.True(Sprite.Load(path).Art.Thumbnail.Scaled(1, 1).GetPixel(0, 0).A > 0, $"{path} is blank"));
    }

    [Fact]
    public void A_texture_survives_encoding_and_a_cut_file_is_refused()
    {
        var texture = new Texture(3, 2);
        // An alpha of 0.2 is exactly 51 of 255, so the comparison can be exact.
        texture.SetPixel(2, 0, Color.Hex(0xff8040).WithAlpha(0.2f));
        var png = texture.EncodePng();
        Assert.Equal(Color.Hex(0xff8040).WithAlpha(0.2f), Texture.Decode(png).GetPixel(2, 0));
        // A PNG's closing chunk takes 12 bytes, so losing 30 cuts into what comes before it.
        Assert.Throws<InvalidDataException>(() => Texture.Decode(png[..^30]));
    }

    private World WorldWith(string file, string contents)
    {
        File.WriteAllText(Path.Combine(_folder.CreateSubdirectory("art").FullName, file), contents);
        return new World(new WorldOptions { DataFolder = _folder.FullName, Content = new ContentFolder(_folder.FullName) });
    }
}
