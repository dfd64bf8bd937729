/*
 * Serves configuration values from three tables of text: defaults, fetched and active. Fetch fills
 * the fetched table from the source, and none of it shows until Activate makes it the active one.
 * The getters look in the active table first, then in the defaults, and parse the text at each
 * call.
 */
using System.Globalization;
using System.Text.Json;

namespace Brimlet.Platform;

/// <summary>Each table is replaced whole and never changed, so any thread may read.</summary>
internal sealed class LocalRemoteConfig(IConfigSource source, Action<string> warn) : IRemoteConfig
{
    private volatile Dictionary<string, string> _defaults = [];
    private volatile Dictionary<string, string> _fetched = [];
    private volatile Dictionary<string, string> _active = [];

    public IEnumerable<string> Keys => _defaults.Keys.Union(_active.Keys);

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        // Invariant text can be read back by the getters in any locale: true becomes "True", which
        // AsBool accepts.
        _defaults = defaults.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");
        return Task.CompletedTask;
    }

    public async Task<FetchStatus> Fetch(TimeSpan cacheExpiry)
    {
        try
        {
            // Assigned only once the read has succeeded, so a failed fetch leaves the earlier
            // table for Activate.
            _fetched = await source.Read(cacheExpiry).ConfigureAwait(false);
            return FetchStatus.Success;
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            warn($"The remote configuration could not be fetched: {problem.Message}");
            return FetchStatus.Failure;
        }
    }

    public void Activate() => _active = _fetched;

    public string GetString(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    /// <summary>
    /// Falls back on a failed parse as well as on a missing key: an active "12.5" over a default of
    /// 7 gives 7.
    /// </summary>
    public long GetLong(string key) => AsLong(_active.GetValueOrDefault(key)) ?? AsLong(_defaults.GetValueOrDefault(key)) ?? 0;

    public bool GetBool(string key) => AsBool(_active.GetValueOrDefault(key)) ?? AsBool(_defaults.GetValueOrDefault(key)) ?? false;

    private static long? AsLong(string? text) => long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static bool? AsBool(string? text) => bool.TryParse(text, out var flag) ? flag : null;
}
