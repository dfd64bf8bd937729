using System.Text.Json;

namespace Brimlet.Platform;

internal static class ConfigText
{
    /// <summary>Reads one JSON object. A string stands for itself, null for no value, and anything else for its JSON.</summary>
    public static Dictionary<string, string> Parse(string json) =>
        (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException("An object is expected."))
        .Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
        .ToDictionary(entry => entry.Key, entry => entry.Value.ValueKind == JsonValueKind.String
            ? TextOf(entry.Value)
            : entry.Value.GetRawText());

    // Not GetString: for half a surrogate pair that throws something other than a JsonException.
    private static string TextOf(JsonElement text) => text.Deserialize<string>() ?? "";
}
