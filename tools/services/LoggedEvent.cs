namespace Brimlet.Tools;

/// <summary>An analytics event as a service received it.</summary>
public sealed record LoggedEvent(string Name, OrderedDictionary<string, object> Parameters)
{
    public object this[string parameter] => Parameters[parameter];
}
