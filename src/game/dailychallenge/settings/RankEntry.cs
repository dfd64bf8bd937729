namespace Brimlet;

/// <summary>An opponent's time in seconds, give or take <paramref name="OffsetTime"/>.</summary>
public readonly record struct RankEntry(float CompleteTime, float OffsetTime);
