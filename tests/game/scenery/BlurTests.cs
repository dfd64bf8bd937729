/*
 * Checks the background blur against a plain recomputation: one pass is compared pixel by pixel
 * with the mean of its window, and a whole series is checked for sizes and reuse. The generator
 * needs InitData before it can answer.
 */
namespace Brimlet.Tests;

public sealed class BlurTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    [InlineData(9, false)]
    public void APassIsTheOpaqueMeanOfEachWindowWithTheEdgesRepeated(int radius, bool horizontal)
    {
        var (image, random) = (new Texture(7, 5), new Random(3));
        var pixels = Enumerable.Range(0, 35).Select(i => (X: i % 7, Y: i / 7)).ToList();
        // Half-transparent input makes the alpha check count, since the result must be 1 and not
        // the mean of 0.5.
        pixels.ForEach(at => image.SetPixel(at.X, at.Y, Color.Hex(random.Next(0x1000000)).WithAlpha(0.5f)));

        var blurred = BlurBackgroundGenerator.OneDimensialBlur(image, radius, horizontal);

        foreach (var (x, y) in pixels)
        {
            // A window has 2 * radius + 1 samples, and clamping repeats the edge pixel. Radius 9
            // therefore reaches past both sides of the 7 by 5 image.
            var window = Enumerable.Range(-radius, (2 * radius) + 1)
                .Select(k => horizontal ? image.GetPixel(Math.Clamp(x + k, 0, 6), y) : image.GetPixel(x, Math.Clamp(y + k, 0, 4)));
            var found = blurred.GetPixel(x, y);
            Assert.Equal(window.Average(pixel => pixel.R), found.R, 1 / 255f);
            Assert.Equal(window.Average(pixel => pixel.B), found.B, 1 / 255f);
            Assert.Equal(1, found.A);
        }
    }

    [Fact]
    public void ASeriesShrinksUntilASideIsSmallAndIsBuiltOnce()
    {
        using var game = Driver.Start(GameSetup.Showing(() => []));
        var generator = new BlurBackgroundGenerator();
        Assert.Throws<InvalidOperationException>(() => generator.GetBlurImage(BackgroundType.Tree));

        generator.InitData(new SOBackground(), blurRadius: 2, iterateTime: 3, decaySpeed: 0.25f);
        Assert.Null(generator.GetBackGroundData(BackgroundType.Tree));
        var series = generator.GetBlurImage(BackgroundType.Tree);

        // Each side is multiplied by 0.25 until 45 by 75, which is kept for the last of the three
        // iterations.
        Assert.Equal([new(720, 1200), new(180, 300), new(45, 75), new(45, 75)], series.Select(step => step.Size));
        Assert.Same(series, generator.GetBlurImage(BackgroundType.Tree));
        Assert.Empty(generator.GetBlurImage((BackgroundType)99));
    }
}
