namespace Brimlet;

/// <summary>The running colour sum of a blur's window as it slides over an image.</summary>
public sealed class BlurWindow(Texture _sourceImage, int radius)
{
    private readonly int _windowSize = (2 * radius) + 1;
    private Vector3 _sum;

    public Color GetPixelWithXCheck(int x, int y) => _sourceImage.GetPixel(Math.Clamp(x, 0, _sourceImage.Width - 1), y);

    public Color GetPixelWithYCheck(int x, int y) => _sourceImage.GetPixel(x, Math.Clamp(y, 0, _sourceImage.Height - 1));

    public void ResetSum() => _sum = default;

    public void AddPixel(Color pixel) => _sum += new Vector3(pixel.R, pixel.G, pixel.B);

    public void SubstPixel(Color pixel) => _sum -= new Vector3(pixel.R, pixel.G, pixel.B);

    public Color CalcPixelFromSum() => new(_sum.X / _windowSize, _sum.Y / _windowSize, _sum.Z / _windowSize);
}
