namespace Brimlet.Platform;

/// <summary>HTTP switched off: every request fails at once.</summary>
public sealed class OfflineHttp : IHttp
{
    public Task<HttpReply> Get(string address, (string Name, string Value)? header = null) =>
        Task.FromResult(new HttpReply(HttpResult.ConnectionError));
}
