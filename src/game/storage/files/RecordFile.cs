using System.Text;
using System.Text.Json;
using Brimlet.Platform;

namespace Brimlet;

/// <summary>One record's scrambled file. It never writes over a file that it could not read, nor over the only good copy.</summary>
public sealed class RecordFile(string dataFolder, string fileName, string key)
{
    private const string FOLDER_STORAGE = "urst";

    private readonly Queue<(string From, string To)> _owedMoves = [];

    public string Path { get; } = System.IO.Path.Combine(dataFolder, FOLDER_STORAGE, fileName + ".dat");

    /// <summary>
    /// Offers <paramref name="parse"/> the JSON of the ".dat" file, and if that fails, of the ".tmp" file. Returns whether it
    /// took one. A file that fails is logged and renamed.
    /// </summary>
    public bool TryRead(Action<string> parse)
    {
        var wasRead = TryRead(Path, parse) || TryRead(AtomicFile.TemporaryPath(Path), parse);
        try
        {
            MakeOwedMoves();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(failure);
        }

        return wasRead;
    }

    public void Write(string json)
    {
        MakeOwedMoves();
        AtomicFile.Write(Path, Encoding.UTF8.GetBytes(SaveGameSimpleEncoder.EncryptDecrypt(json, key)));
    }

    private static string UnusedName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(name => !System.IO.Path.Exists(name));

    private bool TryRead(string path, Action<string> parse)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        try
        {
            parse(SaveGameSimpleEncoder.EncryptDecrypt(Encoding.UTF8.GetString(File.ReadAllBytes(path)), key));
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"BaseUserStorage - Fail to load data with exception: {failure.Message}");
            _owedMoves.Enqueue((path, UnusedName(path)));
            return false;
        }

        if (path != Path)
        {
            // The next write starts by emptying the ".tmp" file.
            _owedMoves.Enqueue((path, Path));
        }

        return true;
    }

    // A move that fails stays owed, and so holds back every write until it can be made.
    private void MakeOwedMoves()
    {
        while (_owedMoves.TryPeek(out var move))
        {
            if (File.Exists(move.From))
            {
                File.Move(move.From, move.To);
            }

            _owedMoves.Dequeue();
        }
    }
}
