using SkiaSharp;

namespace Brimlet.Tools;

/// <summary>How a frame painted in part differs from a whole paint of it: in how many pixels, and by how many levels.</summary>
/// <param name="ByLevel">How many pixels differ by each of <see cref="Levels"/> at most, in their largest channel.</param>
public sealed record PaintDifference(int Frame, SKSizeI Size, int Pixels, int MostLevels, SKPointI First, int[] ByLevel)
{
    /// <summary>The most that each count in <see cref="ByLevel"/> takes.</summary>
    public static readonly int[] Levels = [1, 2, 7, 31, 255];

    /// <summary>How many frames of the run differ, where this is the first.</summary>
    public int FramesDiffering { get; init; } = 1;

    /// <summary>How many frames before it the partial painter passed over, as their changes were hidden, and as they were at rest.</summary>
    public (int Hidden, int AtRest) PassedOver { get; init; }

    /// <summary>Compares two pictures of four bytes a pixel. Null if they are the same.</summary>
    public static PaintDifference? Between(ReadOnlySpan<byte> painted, ReadOnlySpan<byte> whole, SKSizeI size)
    {
        var (pixels, most, first, byLevel) = (0, 0, -1, new int[Levels.Length]);
        for (var i = 0; i < painted.Length; i += 4)
        {
            var levels = 0;
            for (var channel = i; channel < i + 4; channel++)
            {
                levels = Math.Max(levels, Math.Abs(painted[channel] - whole[channel]));
            }

            if (levels > 0)
            {
                (pixels, most, first) = (pixels + 1, Math.Max(most, levels), first < 0 ? i / 4 : first);
                byLevel[Array.FindIndex(Levels, top => levels <= top)]++;
            }
        }

        return pixels == 0 ? null : new PaintDifference(0, size, pixels, most, new SKPointI(first % size.Width, first / size.Width), byLevel);
    }

    public override string ToString()
    {
        var spread = Enumerable.Range(0, Levels.Length).Where(i => ByLevel[i] > 0).Select(i => $"{Label(i)}: {ByLevel[i]}");
        return $"frame {Frame} at {Size.Width}x{Size.Height}: {Pixels} pixels differ, by up to {MostLevels} levels "
            + $"({string.Join(", ", spread)}), the first at ({First.X}, {First.Y}); {FramesDiffering} of {RandomScene.Frames} frames differ; "
            + $"{PassedOver.Hidden} passed over before as hidden, {PassedOver.AtRest} at rest";

        static string Label(int i) => i == 0 ? "1" : Levels[i - 1] + 1 == Levels[i] ? $"{Levels[i]}" : $"{Levels[i - 1] + 1} to {Levels[i]}";
    }
}
