/*
 * Averages the colours in a blur's window from running sums. ResetSum opens a line, 2 * radius + 1
 * calls of AddPixel fill the window, and each step then adds one pixel and subtracts one.
 */
namespace Brimlet;

/// <summary>The running colour sums of a blur's window as it slides over an image.</summary>
public sealed class BlurWindow(Texture _sourceImage, int radius)
{
    private readonly int _sourceWidth = _sourceImage.Width;
    private readonly int _sourceHeight = _sourceImage.Height;
    private readonly int _windowSize = (2 * radius) + 1;
    private float _rSum;
    private float _gSum;
    private float _bSum;

    /// <summary>
    /// Only x is clamped, so at radius 2 the reads at -2 and -1 give column 0, while y must be a
    /// valid row.
    /// </summary>
    public Color GetPixelWithXCheck(int x, int y) => _sourceImage.GetPixel(Math.Clamp(x, 0, _sourceWidth - 1), y);

    public Color GetPixelWithYCheck(int x, int y) => _sourceImage.GetPixel(x, Math.Clamp(y, 0, _sourceHeight - 1));

    public void ResetSum() => _rSum = _gSum = _bSum = 0;

    public void AddPixel(Color pixel) => (_rSum, _gSum, _bSum) = (_rSum + pixel.R, _gSum + pixel.G, _bSum + pixel.B);

    public void SubstPixel(Color pixel) => (_rSum, _gSum, _bSum) = (_rSum - pixel.R, _gSum - pixel.G, _bSum - pixel.B);

    public Color CalcPixelFromSum() => new(_rSum / _windowSize, _gSum / _windowSize, _bSum / _windowSize);
}
