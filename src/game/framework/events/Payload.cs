namespace Velkaro;

/// <summary>Builds and reads the named values that events and popups are handed.</summary>
public static class Payload
{
    /// <summary>A key that occurs twice throws.</summary>
    public static Dictionary<string, object> Of(params (string Key, object Value)[] pairs) =>
        pairs.ToDictionary(pair => pair.Key, pair => pair.Value);

    /// <summary>A value that the sender must give.</summary>
    public static T Get<T>(this Dictionary<string, object> payload, string key) => (T)payload[key];

    /// <summary>A value that the sender may leave out.</summary>
    public static T Get<T>(this Dictionary<string, object>? payload, string key, T fallback) =>
        payload?.GetValueOrDefault(key) is { } value ? (T)value : fallback;
}
