namespace Brimlet.Platform;

/// <summary>Real requests. An address without a scheme is fetched over https.</summary>
public sealed class WebHttp(TimeSpan timeout) : IHttp, IDisposable
{
    private const int LargestReplyBytes = 4 * 1024 * 1024;

    private readonly HttpClient _client = new() { Timeout = timeout, MaxResponseContentBufferSize = LargestReplyBytes };

    // The client looks up proxies before its first await, which is too slow for a frame.
    public Task<HttpReply> Get(string address, (string Name, string Value)? header = null) => Task.Run(() => Send(address, header));

    public void Dispose() => _client.Dispose();

    private async Task<HttpReply> Send(string address, (string Name, string Value)? header)
    {
        if (!WebAddress.TryParse(address.Contains("://") ? address : $"https://{address}", out var uri))
        {
            return new HttpReply(HttpResult.ConnectionError);
        }

        using var request = new HttpRequestMessage(HttpMethod.Get, uri);
        if (header is var (name, value) && !request.Headers.TryAddWithoutValidation(name, value))
        {
            // A header such as Content-Type can only travel on a body.
            request.Content = new ByteArrayContent([]);
            request.Content.Headers.TryAddWithoutValidation(name, value);
        }

        try
        {
            using var response = await _client.SendAsync(request);
            var result = response.IsSuccessStatusCode ? HttpResult.Success : HttpResult.ProtocolError;

            // As UTF-8 whatever the server says: a character set that the runtime lacks must not fail a good answer.
            using var body = new StreamReader(await response.Content.ReadAsStreamAsync());
            return new HttpReply(result, (int)response.StatusCode, await body.ReadToEndAsync());
        }
        catch (Exception problem) when (problem is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return new HttpReply(HttpResult.ConnectionError);
        }
    }
}
