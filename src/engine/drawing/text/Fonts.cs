using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>
/// Chooses among the game's own fonts, in content/fonts, and then the machine's, which serve only for what the game's lack,
/// as a name typed in another script. The answers never change, so all runs share them.
/// </summary>
internal static class Fonts
{
    /// <summary>The game's own faces come first, so that a text looks and lays out alike on every machine.</summary>
    private static readonly string[] _favourites =
        ["Quicksand", "Noto Sans", "Nunito", "Varela Round", "Arial Rounded MT Bold", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    /// <summary>The game's own faces by family.</summary>
    private static readonly Lazy<Dictionary<string, Face>> _own = new(OpenOwn);

    private static readonly ConcurrentDictionary<string, Face?> _byFamily = new();
    private static readonly ConcurrentDictionary<(int, string), Face?> _byCharacter = new();
    private static readonly Dictionary<(string, int), Face?> _opened = [];
    private static readonly Lazy<Face?> _systemSans = new(() => Open(() => SKTypeface.FromFamilyName(null, SKFontStyle.Bold)));

    /// <summary>The faces in content/fonts.</summary>
    public static IReadOnlyCollection<Face> Own => _own.Value.Values;

    /// <summary>The first favourite with all of a text's Latin, Greek and Cyrillic letters, so that no word mixes fonts.</summary>
    public static Face Main(string text, string language)
    {
        var letters = string.Concat(text.Where(Characters.IsEuropeanLetter)) + TellingLetters(language);
        return _favourites.Select(Family).FirstOrDefault(face => face?.Covers(letters) == true) ?? _systemSans.Value ?? Face.Blank;
    }

    /// <summary>A font with the whole of one cluster, the game's own if one of them has it, or null if none has.</summary>
    public static Face? For(string cluster, Face main, string language)
    {
        Rune.DecodeFromUtf16(cluster, out var first, out _);
        var known = Families(first.Value, language).Select(Family).Append(main).Concat(_favourites.Select(Family)).Concat(Own);
        var found = cluster.EnumerateRunes().Select(rune => _byCharacter.GetOrAdd((rune.Value, language), Search));
        return known.Concat(found).FirstOrDefault(face => face?.Covers(cluster) == true);
    }

    /// <summary>Letters that a font must have to set a language, so that all its labels get the same one.</summary>
    private static string TellingLetters(string language) => language switch
    {
        "vi" => "ếợữđ",
        "ru" or "uk" => "жя",
        "tr" => "ğİş",
        "pl" => "łęż",
        _ => "",
    };

    /// <summary>Good bold faces by script. Asking the system for each character is slow, and its first answer may be a poor one.</summary>
    private static string[] Families(int character, string language) => character switch
    {
        >= 0x0600 and <= 0x06ff => ["Noto Sans Arabic", "Segoe UI", "Geeza Pro"],
        >= 0x0900 and <= 0x097f => ["Noto Sans Devanagari", "Nirmala UI", "Kohinoor Devanagari"],
        >= 0x0e00 and <= 0x0e7f => ["Noto Sans Thai", "Leelawadee UI", "Thonburi"],
        >= 0xac00 and <= 0xd7af => ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        _ when !Characters.IsIdeographic(character) => [],
        _ when language == "ja" || character is >= 0x3040 and <= 0x30ff => ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"],
        _ when language is "zh-TW" or "zh-Hant" => ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"],
        _ => ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"],
    };

    private static Face? Family(string name) => _byFamily.GetOrAdd(name, static family => _own.Value.GetValueOrDefault(family) ?? Open(() =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } match && match.FamilyName == family ? match : null));

    /// <summary>Opened apart from the machine's, which may hold a face of the same family with more characters.</summary>
    private static Dictionary<string, Face> OpenOwn()
    {
        var folder = new DirectoryInfo(Path.Combine(ContentFolder.Shipped.Root, "fonts"));
        IEnumerable<FileInfo> files = folder.Exists ? folder.EnumerateFiles() : [];
        var faces = new Dictionary<string, Face>();
        foreach (var file in files.Where(file => file.Extension is ".ttf" or ".otf").OrderBy(file => file.Name, StringComparer.Ordinal))
        {
            if (SKTypeface.FromFile(file.FullName) is { } typeface && Face.Open(typeface) is { } face)
            {
                faces.TryAdd(typeface.FamilyName, face);
            }
        }

        return faces;
    }

    private static Face? Search((int Character, string Language) wanted) =>
        Open(() => SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [wanted.Language], wanted.Character));

    private static Face? Open(Func<SKTypeface?> find)
    {
        lock (_opened)
        {
            if (find() is not { } typeface)
            {
                return null;
            }

            var key = (typeface.FamilyName, typeface.FontWeight);
            return _opened.TryGetValue(key, out var face) ? face : _opened[key] = Face.Open(typeface);
        }
    }
}
