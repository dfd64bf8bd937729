namespace Brimlet.Platform;

/// <summary>Where a configuration's values come from.</summary>
internal interface IConfigSource
{
    /// <summary>The values as texts. Throws an <see cref="IOException"/> or a JSON error when there are none to be had.</summary>
    Task<Dictionary<string, string>> Read(TimeSpan cacheExpiry);
}
