/*
 * Looks for characters in the shipped texts that would be drawn with a font other than the game's
 * own. For each language it gathers the translations, terms, opponent names, language names,
 * calendar words and some digits and signs, splits them into clusters, and asks which face each
 * cluster gets. The test runs once for each language in the locale list.
 */
using System.Globalization;
using System.Text.Json;

namespace Brimlet.Tests;

/// <summary>The game draws its texts with the fonts that it ships, so they look and lay out alike on every machine.</summary>
public sealed class FontsTests
{
    private static readonly ContentFolder _content = ContentFolder.Shipped;

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the folder it
    /// reads from.
    /// </summary>
    private static readonly List<Locale> _locales = _content.ReadJson<List<Locale>>("text/locales.json");

    public static TheoryData<string> Codes => [.. _locales.Select(locale => locale.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_shipped_text_of_a_language_is_drawn_with_the_games_own_faces(string code)
    {
        var texts = _content.ReadJson<Dictionary<string, string>>($"text/{code}.json").Values
            .Concat(Strings(_content.ReadJson<JsonElement>("text/terms.json")))
            .Concat(_content.ReadText("text/opponent-names.txt").Split('\n'))
            .Concat(_locales.Select(UILanguage.NativeName))
            .Concat(FontsVerb.CalendarWords(_locales.Single(locale => locale.Code == code)))
            .Append("0123456789 +-×%.,:!?");

        // The main face is chosen from the whole text, and each cluster is looked up beside it. A
        // cluster for which no face is found counts as a stray too.
        var strays = texts.SelectMany(text => Clusters(text).Where(cluster =>
            Fonts.For(cluster, Fonts.Main(text, code), code) is not { } face || !Fonts.Own.Contains(face)));

        Assert.Empty(strays.Where(cluster => !string.IsNullOrWhiteSpace(cluster)).Distinct());
    }

    /// <summary>
    /// Gathers the string values at any depth; member names, numbers and the like give nothing.
    /// </summary>
    private static IEnumerable<string> Strings(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => [element.GetString()!],
        JsonValueKind.Object => element.EnumerateObject().SelectMany(member => Strings(member.Value)),
        JsonValueKind.Array => element.EnumerateArray().SelectMany(Strings),
        _ => [],
    };

    /// <summary>
    /// Goes by text elements rather than chars, so that a letter and its combining accent are
    /// looked up together.
    /// </summary>
    private static IEnumerable<string> Clusters(string text)
    {
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            yield return elements.GetTextElement();
        }
    }
}
