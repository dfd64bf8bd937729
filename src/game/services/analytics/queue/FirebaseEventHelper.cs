/*
 * Logs an error for an event with more than ten parameters but still sends the first ten, in order
 * and as text; an event without parameters passes null, not an empty array.
 */
using Brimlet.Platform;

namespace Brimlet;

/// <summary>Sends to the first service, which gets an overlong event cut short.</summary>
public static class FirebaseEventHelper
{
    public static void LogEvent(AnalyticEventData data)
    {
        const int Limit = AnalyticEventManager.READONLY_MAX_PARAMS;
        if (data.Parameters.Length > Limit)
        {
            Log.Error($"FirebaseAnalytic Error: event {data.ID} exceed the param limit of {Limit}");
        }

        var texts = data.Parameters.Take(Limit).Select(AnalyticEventData.AsText).ToArray();
        World.Current.Get<ICloudAnalytics>().LogEvent(data.ID, texts.Length == 0 ? null : texts);
    }
}
