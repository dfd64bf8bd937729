namespace Brimlet.Tools;

public sealed class BlurBenchmark : IBenchmark
{
    public string Name => "blur";

    public IEnumerable<Measurement> Run()
    {
        using var world = Driver.Start(GameSetup.Showing(() => []));
        var image = Sprite.Load("backdrops/tree").Texture.Scaled(360, 600);

        // Summing every window afresh would cost over 20 times as much. Only the first window of a line grows.
        yield return Measure.Ratio("blur at radius 32 against radius 1", limit: 1.3,
            () => BlurBackgroundGenerator.Blur(image, 32, 1), () => BlurBackgroundGenerator.Blur(image, 1, 1), rounds: 31, calls: 2);
    }
}
