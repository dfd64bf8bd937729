using System.Text.RegularExpressions;

namespace Brimlet;

/// <summary>Stars out banned words, phrases and web addresses. A text keeps its length and its other characters.</summary>
public sealed class WordCensor
{
    private const char Star = '*';

    public WordCensor(SOWordFilterInfo wordFilterInfo)
        : this((wordFilterInfo ?? throw new ArgumentNullException(nameof(wordFilterInfo))).listWordBaned, wordFilterInfo.listWebBaned)
    {
    }

    public WordCensor(IEnumerable<string> censoredWords, IEnumerable<string> censoredWebs)
    {
        ArgumentNullException.ThrowIfNull(censoredWords);
        ArgumentNullException.ThrowIfNull(censoredWebs);
        CensoredWords = [.. censoredWords.Order(StringComparer.Ordinal)];
        CensoredWebs = [.. censoredWebs];
    }

    /// <summary>In lower case and ordinal order, for the binary search.</summary>
    public List<string> CensoredWords { get; }

    public List<string> CensoredWebs { get; }

    /// <summary>A whole-word pattern for a search in which * and ? are wildcards.</summary>
    public static string ToRegexPattern(string wildcardSearch)
    {
        const string AnyRun = ".*?";
        var pattern = Regex.Escape(wildcardSearch).Replace(@"\*", AnyRun).Replace(@"\?", ".");
        return pattern.StartsWith(AnyRun, StringComparison.Ordinal) ? $@"\b(^\b)*?{pattern[AnyRun.Length..]}\b" : $@"\b{pattern}\b";
    }

    public static string StarCensoredMatch(Match match) => new(Star, match.Captures[0].Length);

    /// <summary>Finds listed words and phrases only as whole words, and a listed address anywhere within a word.</summary>
    public void CensorText(string? _text, Action<bool, string>? _onFinished)
    {
        if (_onFinished is null || string.IsNullOrEmpty(_text))
        {
            return;
        }

        var (lower, result, isValid) = (_text.ToLowerInvariant(), _text.ToCharArray(), true);
        List<Range> words = [.. lower.AsSpan().Split(' ')];
        for (var first = 0; first < words.Count; first++)
        {
            var isAddress = CensoredWebs.Exists(lower[words[first]].Contains);
            for (var last = first; last < words.Count; last++)
            {
                var phrase = words[first].Start..words[last].End;
                if (isAddress ? last == first : IsListed(lower[phrase]))
                {
                    result.AsSpan(phrase).Fill(Star);
                    isValid = false;
                }
            }
        }

        _onFinished(isValid, new string(result));
    }

    /// <summary>For text without spaces: finds listed words of two letters or more anywhere. Returns whether it found one.</summary>
    public bool CensorAllSubTextsNoSpace(string? fullText, Action<bool, string> onFinishCensor)
    {
        var (text, isReplaced) = (fullText ?? "", false);
        for (var start = 0; start < text.Length; start++)
        {
            for (var end = start + 2; end <= text.Length && text[start] != Star; end++)
            {
                if (text[start..end] is var piece && IsListed(piece.ToLowerInvariant()))
                {
                    (text, isReplaced) = (text.Replace(piece, new string(Star, piece.Length)), true);
                }
            }
        }

        onFinishCensor(!isReplaced, text);
        return isReplaced;
    }

    private bool IsListed(string lower) => lower != "" && CensoredWords.BinarySearch(lower, StringComparer.Ordinal) >= 0;
}
