/*
 * Fetches configuration over HTTP and reuses the last answer while it is young enough. Read tries
 * the remembered answer, at first the one saved on disk, before it asks the server. A failed
 * request or parse throws before that answer is replaced, so the old one stays usable.
 */
namespace Brimlet.Platform;

/// <summary>An HTTP address. Its last good answer is kept in the data folder, so the cache holds across runs.</summary>
internal sealed class WebConfigSource(string address, IHttp http, TimeProvider clock, StateFile<WebConfigSource.Answer> cache)
    : IConfigSource
{
    private Answer? _last = cache.Read();

    public async Task<Dictionary<string, string>> Read(TimeSpan cacheExpiry)
    {
        var now = clock.GetUtcNow();
        // An answer dated later than now, as after the clock is set back, counts as stale. An
        // expiry of zero always fetches.
        if (_last is { } last && last.Address == address && last.FetchedAt <= now && now - last.FetchedAt < cacheExpiry)
        {
            return last.Values;
        }

        var reply = await http.Get(address).ConfigureAwait(false);
        if (reply.Result != HttpResult.Success)
        {
            throw new IOException($"{address} gave {reply.Result} {reply.Code}.");
        }

        _last = new Answer(address, now, ConfigText.Parse(reply.Body));
        cache.Save(_last);
        return _last.Values;
    }

    internal sealed record Answer(string Address, DateTimeOffset FetchedAt, Dictionary<string, string> Values);
}
