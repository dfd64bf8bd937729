using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimlet.Engine;

/// <summary>The authored files. Paths are relative to the folder and written with forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    private static readonly Lazy<ContentFolder> _shipped = new(FindShipped);

    private static readonly JsonSerializerOptions _json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    private readonly ConcurrentDictionary<(Type, string), object> _cache = new();

    /// <summary>The content/ folder beside the program, or the nearest one above it.</summary>
    public static ContentFolder Shipped => _shipped.Value;

    /// <summary>The current run's content.</summary>
    public static ContentFolder Current => World.Current.Options.Content;

    public string Root => root;

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    /// <summary>The paths of the matching files in one folder, in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern)
    {
        var directory = new DirectoryInfo(Path.Combine(root, folder));
        var files = directory.Exists ? directory.EnumerateFiles(pattern) : [];
        return [.. files.Select(file => $"{folder}/{file.Name}").Order(StringComparer.Ordinal)];
    }

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Locate(path));

    public string ReadText(string path) => File.ReadAllText(Locate(path));

    /// <summary>Reads a new object from JSON, which may hold comments. An unknown member is an error.</summary>
    public T ReadJson<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(path), _json) ?? throw new ContentException(path, 1, "the file holds only null");
        }
        catch (JsonException problem)
        {
            throw new ContentException(path, (int)(problem.LineNumber ?? 0) + 1, problem.Message.Split(" Path: ")[0]);
        }
    }

    /// <summary>Loads something once for every run that shares this folder, so it must never change afterwards.</summary>
    public T Cached<T>(string key, Func<ContentFolder, string, T> load) where T : class =>
        (T)_cache.GetOrAdd((typeof(T), key), static (entry, state) => state.load(state.folder, entry.Item2), (load, folder: this));

    private string Locate(string path) =>
        Exists(path) ? Path.Combine(root, path) : throw new ContentException(path, 0, "the file is missing");

    private static ContentFolder FindShipped()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art")))
            {
                return new ContentFolder(candidate);
            }
        }

        throw new ContentException("art", 0, "the folder is neither beside the program nor above it");
    }
}
