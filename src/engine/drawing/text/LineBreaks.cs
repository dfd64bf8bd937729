namespace Brimlet.Engine;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ".,!?:;%)]}…’”、。，．！？：；％）］｝〉》」』】〕・ー〜～々ぁぃぅぇぉっゃゅょァィゥェォッャュョะาำๅๆฯ";
    private const string NeverLast = "([{‘“（［｛〈《「『【〔เแโใไั";

    /// <summary>Whether a line may begin at <paramref name="index"/>, which is the start of a cluster but not of the text.</summary>
    public static bool IsAllowedBefore(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (Characters.IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return false;
        }

        return Characters.IsSpace(before)
            || (before is '-' or '–' or '—' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after))
            || Characters.IsIdeographic(before)
            || Characters.IsIdeographic(after)
            // Thai has no spaces between words. Where the translator has marked them, only the marks count.
            || (Characters.IsThai(before) && Characters.IsThai(after) && !text.Contains(Characters.ZeroWidthSpace));
    }
}
