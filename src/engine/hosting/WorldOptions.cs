namespace Brimlet.Engine;

/// <summary>What a host gives a run. The same options and the same input give the same frames.</summary>
public sealed record WorldOptions
{
    public required string DataFolder { get; init; }

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    /// <summary>The wall clock. Frame time comes from <see cref="World.Step"/> alone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>The player's language as a lower-case two-letter code.</summary>
    public string DeviceLanguage { get; init; } = "en";
}
