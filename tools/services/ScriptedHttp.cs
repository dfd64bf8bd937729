using Brimlet.Platform;

namespace Brimlet.Tools;

/// <summary>A web that answers at once. Left alone it is offline.</summary>
public sealed class ScriptedHttp : IHttp
{
    public Func<string, HttpReply> Answer { get; set; } = _ => new HttpReply(HttpResult.ConnectionError);

    public List<string> Requests { get; } = [];

    public Task<HttpReply> Get(string address, (string Name, string Value)? header = null)
    {
        Requests.Add(address);
        return Task.FromResult(Answer(address));
    }
}
