/*
 * Loads the lands of the map from a JSON file, caches them, and picks one for a chapter. Each land
 * is checked while it is read, so Stop can index without a check for any stage of a chapter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimlet;

/// <summary>One island of the map: its pictures and the places of its stage buttons. content/settings/map.json explains each.</summary>
public sealed record MapLand(string Island, string Route, float[][] Stops, MapLand.Prop[] Props) : IJsonOnDeserialized
{
    private const string File = "settings/map.json";

    public static IReadOnlyList<MapLand> All => ContentFolder.Current.Cached(File, static (content, path) =>
        content.ReadJson<List<MapLand>>(path) is { Count: > 0 } lands ? lands : throw new ContentException(path, 1, "the map needs a land"));

    /// <summary>
    /// Lands repeat when the chapters outnumber them: with 4 lands, chapter 5 gets land 1. Max
    /// turns the -1 of a page before the first chapter into land 0.
    /// </summary>
    public static MapLand Of(int chapter) => All[Math.Max(chapter, 0) % All.Count];

    public Vector2 Stop(int index) => new(Stops[index]);

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Stops.Length != UIMap.COUNT_STAGES_IN_CHAPTER || Stops.Any(stop => stop is not [_, _]))
        {
            throw new JsonException($"A land needs {UIMap.COUNT_STAGES_IN_CHAPTER} stops, each [x, y].");
        }
    }

    public sealed record Prop(string Art, float X, float Y, float Size);
}
