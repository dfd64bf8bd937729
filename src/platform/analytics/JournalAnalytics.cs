/*
 * Turns each analytics event into one JSON entry in the journal. Subclasses decide through
 * IsRecording whether events are kept, and can write entries of their own with Note.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Brimlet.Platform;

/// <summary>An analytics service that keeps its events in a <see cref="Journal"/>.</summary>
public abstract class JournalAnalytics(Journal journal) : IAnalytics
{
    protected abstract bool IsRecording { get; }

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object>>? parameters = null)
    {
        if (!IsRecording)
        {
            return;
        }

        var values = new JsonObject();
        foreach (var (key, value) in parameters ?? [])
        {
            // JSON has no NaN or infinity, so these become text, as does a value of another type.
            values[key] = value switch
            {
                int number => number,
                long number => number,
                double number when double.IsFinite(number) => number,
                _ => Convert.ToString(value, CultureInfo.InvariantCulture),
            };
        }

        journal.Append(new JsonObject { ["event"] = name, ["parameters"] = values });
    }

    /// <summary>
    /// Skips the IsRecording check, so an entry is written even while events are dropped.
    /// </summary>
    protected void Note(JsonObject entry) => journal.Append(entry);
}
