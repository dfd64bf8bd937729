namespace Brimlet.Platform;

/// <summary>What both analytics services can do. Any thread may log.</summary>
public interface IAnalytics
{
    /// <summary>A value is a text or a number. Parameters keep their order.</summary>
    void LogEvent(string name, IEnumerable<KeyValuePair<string, object>>? parameters = null);
}
