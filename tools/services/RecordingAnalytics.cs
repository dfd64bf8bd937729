/*
 * Keeps analytics events in the order they arrive, in a queue that callers can filter by name. The
 * two nested services share that recording and add only the settings their own interfaces need.
 */
using System.Collections.Concurrent;
using Brimlet.Platform;

namespace Brimlet.Tools;

/// <summary>An analytics service that keeps what it is sent in memory.</summary>
public abstract class RecordingAnalytics : IAnalytics
{
    public ConcurrentQueue<LoggedEvent> Events { get; } = new();

    public List<LoggedEvent> Named(string name) => [.. Events.Where(logged => logged.Name == name)];

    /// <summary>
    /// The parameters go into a new dictionary, so later changes to the caller's collection leave
    /// the record alone. Null becomes an empty set, and a repeated key throws.
    /// </summary>
    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object>>? parameters = null) =>
        Events.Enqueue(new LoggedEvent(name, new OrderedDictionary<string, object>(parameters ?? [])));

    public sealed class Cloud : RecordingAnalytics, ICloudAnalytics
    {
        public bool CollectionEnabled { get; set; } = true;
    }

    public sealed class Session : RecordingAnalytics, ISessionAnalytics
    {
        /// <summary>
        /// Null until Start is called; a later call replaces the earlier values.
        /// </summary>
        public (string Key, ReportingSwitches Switches)? StartedWith { get; private set; }

        public bool ReportsLocation { get; private set; }

        public void Start(string key, ReportingSwitches switches) => StartedWith = (key, switches);

        public void SetReportLocation(bool report) => ReportsLocation = report;
    }
}
