namespace Brimlet.Engine;

/// <summary>The string tables, and which one the run speaks.</summary>
public static class Locales
{
    private static readonly PerRun<Locale> _selected = new(() => Available[0]);

    /// <summary>As listed in content/text/locales.json. The first is the one that the others fall back on.</summary>
    public static IReadOnlyList<Locale> Available =>
        ContentFolder.Current.Cached("text/locales.json", (content, path) => content.ReadJson<List<Locale>>(path));

    public static Locale Selected
    {
        get => _selected.Value;
        set => _selected.Value = value;
    }

    public static Locale? Find(string? code) => Available.FirstOrDefault(locale => locale.Code == code);

    /// <summary>The text of a key in the selected locale, with {0}, {1}, ... filled in. A date takes a pattern: {0:MMM d}.</summary>
    public static string Text(string key, params object[] arguments)
    {
        if (!Selected.Table.TryGetValue(key, out var text) && !Available[0].Table.TryGetValue(key, out text))
        {
            Log.Exception(new KeyNotFoundException($"No string table has \"{key}\"."));
            return key;
        }

        return arguments.Length == 0 ? text : string.Format(Selected.Culture, text, arguments);
    }
}
