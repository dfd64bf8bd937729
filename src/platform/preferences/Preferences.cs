namespace Brimlet.Platform;

/// <summary>Stored integers by key, and the locale the player chose. Main thread only; every change is saved off the frame.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly StateFile<Stored> _file;
    private readonly Dictionary<string, int> _integers;
    private string? _locale;

    public Preferences(string dataFolder, IWorker worker, Action<string> warn)
    {
        _file = new StateFile<Stored>(Path.Combine(dataFolder, FileName), worker, warn);
        (_locale, _integers) = _file.Read() ?? new Stored(null, []);
    }

    /// <summary>Null until the player has chosen one.</summary>
    public string? Locale
    {
        get => _locale;
        set
        {
            if (value != _locale)
            {
                _locale = value;
                Save();
            }
        }
    }

    public bool HasKey(string key) => _integers.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _integers.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value)
    {
        if (!_integers.TryGetValue(key, out var old) || old != value)
        {
            _integers[key] = value;
            Save();
        }
    }

    private void Save() => _file.Save(new Stored(_locale, new Dictionary<string, int>(_integers)));

    private sealed record Stored(string? Locale, Dictionary<string, int> Integers);
}
