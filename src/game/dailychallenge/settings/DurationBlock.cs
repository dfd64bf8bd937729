namespace Brimlet;

/// <summary>A countdown's length in seconds, give or take <paramref name="OffsetRange"/>.</summary>
public readonly record struct DurationBlock(int Time, int OffsetRange)
{
    public (int X, int Y) ActualRange => (Time - OffsetRange, Time + OffsetRange);
}
