/*
 * Turns an event's parameters into a dictionary of texts for the session analytics, or logs an
 * error and stops when there are more than ten.
 */
using Brimlet.Platform;

namespace Brimlet;

/// <summary>Sends to the second service, which does not get an overlong event at all.</summary>
public static class FlurryEventHelper
{
    private const int Limit = AnalyticEventManager.READONLY_MAX_PARAMS;

    private static readonly PerRun<OrderedDictionary<string, object>> _texts = new(() => new(Limit));

    public static void LogEvent(AnalyticEventData data)
    {
        if (data.Parameters.Length > Limit)
        {
            Log.Error($"FlurryAnalytic Error: event {data.ID} exceed the param limit of {Limit}");
            return;
        }

        var texts = _texts.Value;
        // The dictionary is reused from event to event, so without this the previous event's
        // parameters would go out again.
        texts.Clear();
        foreach (var parameter in data.Parameters)
        {
            var (name, text) = AnalyticEventData.AsText(parameter);
            // Assigning by name lets a repeated name overwrite the earlier value, where Add would
            // throw.
            texts[name] = text;
        }

        World.Current.Get<ISessionAnalytics>().LogEvent(data.ID, texts.Count == 0 ? null : texts);
    }
}
