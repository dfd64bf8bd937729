namespace Brimlet.Platform;

/// <summary>
/// One app's remote values. Fetched values are read only once they are activated. A value that is missing or of the wrong type
/// reads as its default, and without a default as "", 0 or false.
/// </summary>
public interface IRemoteConfig
{
    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Values fetched less than <paramref name="cacheExpiry"/> ago are not asked for again.</summary>
    Task<FetchStatus> Fetch(TimeSpan cacheExpiry);

    void Activate();

    string GetString(string key);

    long GetLong(string key);

    bool GetBool(string key);

    /// <summary>The keys of the defaults and of the active values.</summary>
    IEnumerable<string> Keys { get; }
}
