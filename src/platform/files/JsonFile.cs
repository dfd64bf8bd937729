using System.Text.Json;

namespace Brimlet.Platform;

/// <summary>A small file that a service keeps its state in. Trouble with it is reported and never stops the game.</summary>
internal sealed class JsonFile<T>(string path, Action<string> warn) where T : class
{
    private static readonly JsonSerializerOptions _json = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Null when the file is missing or damaged.</summary>
    public T? Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), _json) : null;
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            warn($"Could not read {path}: {problem.Message}");
            return null;
        }
    }

    public void Write(T value)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(value, _json));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            warn($"Could not write {path}: {problem.Message}");
        }
    }
}
