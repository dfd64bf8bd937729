using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brimlet.Tools;

/// <summary>Puts values into a file that no run of the game would have written, and leaves it well-formed.</summary>
public static class Absurdities
{
    // The end of the year 9999, in the two units that the records keep.
    private const string LastDay = "3652058";
    private const string LastSecond = "315537897599";

    private static readonly string[] _bytes = ["0", "1", "13", "31", "32", "255"];
    private static readonly string[] _wholeNumbers = [.. _bytes, "-1", "-1", "-9999", "9999", LastDay, "2147483647", "-2147483648"];
    private static readonly string[] _numbers = [.. _wholeNumbers, LastSecond, LastSecond, "0.5", "1e38", "-1e38"];

    private static readonly string[] _misfits =
        ["null", "null", "[]", "{}", "[null]", "true", "0.5", "1e300", "9223372036854775807", "\"seven\"", "\"\\ud83e\""];

    private static readonly string[] _texts =
    [
        .. new[]
        {
            "", " ", "xx", "../en", "<size=99999>x", "{0}{", "\\u0000\\n", "\\ud83e", "\\u202e\\u0645", new string('W', 5000),
            "9999-12-31T23:59:59+00:00", "0001-01-01T00:00:00+00:00", "10675199.00:00:00", "-1.00:00:00",
        }.Select(text => $"\"{text}\""),
    ];

    public static Damage Write(PlayerFile file, Random random)
    {
        var root = JsonNode.Parse(file.Decode(file.Bytes))!;
        var edits = new List<(string Path, string Json)>();
        var places = Enumerable.Range(0, random.Any(1, 1, 4, 12, 40, 100)).Select(_ => AnyPlace(root, random)).Distinct().ToList();
        foreach (var (place, path) in places.ConvertAll(place => (place, place.GetPath())))
        {
            // One value of the wrong type makes the whole file unreadable, and would hide all the others.
            edits.Add((path, places.Count == 1 && random.Chance(0.5) ? random.Any(_misfits) : Absurd(place, random)));

            // A mark for now, as some of the values are more than a JsonNode will hold.
            place.ReplaceWith($"@{edits.Count - 1}@");
        }

        var json = edits.Index()
            .Aggregate(root.ToJsonString(), (text, edit) => text.Replace($"\"@{edit.Index}@\"", edit.Item.Json));
        var changes = edits.Select(edit => $"{edit.Path} = {edit.Json[..Math.Min(edit.Json.Length, 30)]}");
        return new Damage("absurd values", string.Join(", ", changes), file.Encode(json));
    }

    // A walk from the top, so that a long list does not outweigh the fields beside it.
    private static JsonNode AnyPlace(JsonNode node, Random random)
    {
        List<JsonNode> children = node switch
        {
            JsonObject fields => [.. fields.Select(field => field.Value).OfType<JsonNode>()],
            JsonArray items => [.. items.OfType<JsonNode>()],
            _ => [],
        };
        return children.Count == 0 || (node.Parent is not null && random.Chance(0.15))
            ? node
            : AnyPlace(random.Chance(0.3) ? children[^1] : random.Any(children), random);
    }

    private static string Absurd(JsonNode value, Random random) => value.GetValueKind() switch
    {
        JsonValueKind.Number when value.Parent is JsonObject && value.GetPropertyName() is "Month" or "Day" => random.Any(_bytes),
        JsonValueKind.Number => random.Any(value.ToJsonString().Contains('.') ? _numbers : _wholeNumbers),
        JsonValueKind.String => random.Any(_texts),
        JsonValueKind.True => "false",
        JsonValueKind.False => "true",
        JsonValueKind.Array when value.AsArray() is [{ } first, ..] && random.Chance(0.6) =>
            $"[{string.Join(',', Enumerable.Repeat(first.ToJsonString(), random.Any(1, 10, 1000)))}]",
        JsonValueKind.Array => "[]",
        _ => "{}",
    };
}
