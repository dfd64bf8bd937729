namespace Brimlet;

/// <summary>A date that need not exist, such as the 30th of February.</summary>
public readonly record struct TimeData(int Year, int Month, int Day);
