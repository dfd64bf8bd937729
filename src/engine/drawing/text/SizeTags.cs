using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Brimlet.Engine;

/// <summary>Reads <c>&lt;size=N&gt;..&lt;/size&gt;</c>, where N is a font size or a percentage. Tags may nest.</summary>
internal static partial class SizeTags
{
    /// <summary>The text without its tags, and each character's size as a multiple of <paramref name="baseSize"/>.</summary>
    public static (string Text, float[] Scales) Strip(string text, float baseSize)
    {
        var plain = new StringBuilder();
        var scales = new List<float>();
        var open = new Stack<float>();
        var position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            CopyUpTo(tag.Index);
            position += tag.Length;
            if (tag.Groups["size"] is { Success: true, Value: var size })
            {
                open.Push(float.Parse(size, CultureInfo.InvariantCulture) / (tag.Groups["percent"].Success ? 100 : baseSize));
            }
            else
            {
                open.TryPop(out _);
            }
        }

        CopyUpTo(text.Length);
        return (plain.ToString(), [.. scales]);

        void CopyUpTo(int end)
        {
            plain.Append(text, position, end - position);
            scales.AddRange(Enumerable.Repeat(open.TryPeek(out var scale) ? scale : 1, end - position));
            position = end;
        }
    }

    [GeneratedRegex(@"<size=(?<size>[0-9]{1,4}(\.[0-9]+)?)(?<percent>%)?>|</size>")]
    private static partial Regex Tag();
}
