namespace Brimlet.Platform;

public interface IHttp
{
    /// <summary>Returns at once. The task never faults: a failure is a result like any other.</summary>
    Task<HttpReply> Get(string address, (string Name, string Value)? header = null);
}
