/*
 * Checks the text tables against each other and against the compiled game. Compare holds each
 * locale to the first one's keys, placeholders and key order, and tests that its texts are filled
 * and drawable; terms from SOLocalization join in under a prefix. Usage matches the keys with the
 * game's string constants in both directions. The first available locale must therefore be
 * English, as its table is the model for both.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Brimlet.Tools;

/// <summary>Every locale has every text, in a form the game can fill in and draw, and the tables hold nothing else.</summary>
public sealed partial class TableCheck : ICheck
{
    public IEnumerable<string> Run(bool isShort)
    {
        var english = Locales.Available[0].Table;
        Console.WriteLine($"{english.Count} keys in {Locales.Available.Count} locales");
        return [.. Usage(english), .. Locales.Available.SelectMany(locale => Compare(locale, english))];
    }

    private static IEnumerable<string> Compare(Locale locale, IReadOnlyDictionary<string, string> english)
    {
        var sets = SOLocalization.Load();
        var wanted = english.ToList();
        var texts = locale.Table.ToList();
        wanted.AddRange(Terms(sets.english));
        // A locale with no language there gets no terms, so those missing from its own table are
        // reported as lacking.
        if (SOLocalization.LanguageOfLocale(locale.Code) is { } language)
        {
            texts.AddRange(Terms(sets.GetLanguage(language)));
        }

        var (wantedKeys, keys) = (wanted.ConvertAll(text => text.Key), texts.ConvertAll(text => text.Key));
        // Placeholders are compared only for keys in the English table itself, so terms kept apart
        // from it are not.
        List<string> breaches =
        [
            .. wantedKeys.Except(keys).Select(key => $"lacks {key}"),
            .. keys.Except(wantedKeys).Select(key => $"has the unknown key {key}"),
            .. keys.CountBy(key => key).Where(key => key.Value > 1).Select(key => $"has {key.Key} in terms.json too"),
            .. texts.Where(text => string.IsNullOrWhiteSpace(text.Value)).Select(text => $"leaves {text.Key} empty"),
            .. texts.Where(text => english.TryGetValue(text.Key, out var model) && Placeholders(text.Value) != Placeholders(model))
                .Select(text => $"has other placeholders than English in {text.Key}"),
            .. texts.Where(text => !TextLayout.CanDraw([text.Value], locale.Code))
                .Select(text => $"has no glyph for some of {text.Key}"),
        ];
        // Intersect keeps the order of its first list, so this compares just the shared keys, and
        // a missing key does not count as disorder too. Keys a, c, b against a, b, c, d compare as
        // a, c, b with a, b, c and are reported.
        if (!keys.Intersect(wantedKeys).SequenceEqual(wantedKeys.Intersect(keys)))
        {
            breaches.Add("has its keys in another order than English");
        }

        return breaches.Select(breach => $"{locale.Code} {breach}");
    }

    private static IEnumerable<KeyValuePair<string, string>> Terms(SOLocalization.InGameLanguage set) =>
        set.ToDictionary().Select(term => KeyValuePair.Create($"term.{term.Key}", term.Value));

    /// <summary>The numbers of a text's placeholders, and any stray brace.</summary>
    private static string Placeholders(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Groups["it"].Value).Distinct().Order());

    /// <summary>The game names its keys in full, so its string constants tell which ones it uses.</summary>
    private static IEnumerable<string> Usage(IReadOnlyDictionary<string, string> english)
    {
        // A key that the game put together at run time would not be among these constants and
        // would be reported as unused.
        var constants = StringConstants(typeof(BrimletGame).Assembly.Location);
        // The part before the first dot tells keys from other dotted constants: "menu.png" is
        // taken for a key only if some English key starts with "menu.".
        var groups = english.Keys.Select(key => key.Split('.')[0]).ToHashSet();
        return
        [
            .. english.Keys.Except(constants).Select(key => $"nothing uses {key}"),
            .. constants.Where(constant => Key().IsMatch(constant) && groups.Contains(constant.Split('.')[0]))
                .Except(english.Keys)
                .Select(key => $"the game asks for {key}, which English lacks"),
        ];
    }

    private static List<string> StringConstants(string assemblyPath)
    {
        using var file = new PEReader(File.OpenRead(assemblyPath));
        var metadata = file.GetMetadataReader();
        var constants = new List<string>();
        // The heap of string literals begins with an empty entry at offset 0, so the walk starts
        // at 1 and ends when no handle follows.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            constants.Add(metadata.GetUserString(handle));
        }

        return constants;
    }

    /// <summary>
    /// "{0} of {1:N0}" yields 0 and 1, without the format, so a locale may format, repeat or
    /// reorder its placeholders freely. A brace outside a well-formed placeholder matches by itself
    /// and shows up as a difference.
    /// </summary>
    [GeneratedRegex(@"\{(?<it>\d+)(:[^{}]+)?\}|(?<it>[{}])")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Takes two or more words joined by dots, so "menu.play" fits, while "menu" and a sentence
    /// with spaces do not.
    /// </summary>
    [GeneratedRegex(@"^\w+(\.\w+)+$")]
    private static partial Regex Key();
}
