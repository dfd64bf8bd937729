namespace Brimlet;

/// <summary>A countdown's length in seconds, give or take <see cref="OffsetRange"/>.</summary>
public record struct DurationBlock
{
    public int Time;
    public int OffsetRange;

    public DurationBlock(int time, int offsetRange)
    {
        (Time, OffsetRange) = (time, offsetRange);
        OnValueChanged();
    }

    public (int X, int Y) ActualRange { get; private set; }

    public void OnValueChanged() => ActualRange = (Time - OffsetRange, Time + OffsetRange);
}
