namespace Brimlet.Platform;

/// <summary>A place for ads of one format.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id);
