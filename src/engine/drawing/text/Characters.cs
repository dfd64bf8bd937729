using System.Globalization;
using System.Text;

namespace Brimlet.Engine;

/// <summary>What setting a text needs to know about Unicode's blocks.</summary>
internal static class Characters
{
    public const char ZeroWidthSpace = '\u200b';

    /// <summary>Joiners, direction marks and variation selectors, which need no glyph.</summary>
    public static bool IsInvisible(Rune rune) =>
        rune.Value is >= 0xfe00 and <= 0xfe0f || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control;

    /// <summary>A space that a line may end at.</summary>
    public static bool IsSpace(char c) => c == ZeroWidthSpace || (char.IsWhiteSpace(c) && c is not ('\u00a0' or '\u2007' or '\u202f'));

    public static bool IsEuropeanLetter(char c) => char.IsLetter(c) && c is < '\u0530' or (>= '\u1e00' and <= '\u1fff');

    /// <summary>Chinese and Japanese characters with their punctuation.</summary>
    public static bool IsIdeographic(int c) =>
        c is (>= 0x2e80 and <= 0x9fff) or (>= 0xf900 and <= 0xfaff) or (>= 0xff00 and <= 0xffef) or (>= 0x20000 and <= 0x3ffff);

    public static bool IsThai(char c) => c is >= '\u0e00' and <= '\u0e7f';

    public static bool IsMark(char c) =>
        char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    public static bool IsRightToLeft(char c) =>
        c is (>= '\u0590' and <= '\u08ff') or (>= '\ufb1d' and <= '\ufdff') or (>= '\ufe70' and <= '\ufefc');

    /// <summary>The distance between baselines that a character wants, in ems. Scripts that stack marks want more.</summary>
    public static float LinePitch(char c) => c switch
    {
        >= '\u0600' and <= '\u08ff' => 1.55f,
        >= '\u0900' and <= '\u0eff' => 1.45f,
        >= '\u1ea0' and <= '\u1eff' => 1.3f,
        >= '\u2e80' and <= '\ud7af' => 1.3f,
        _ => TextLayout.LineHeight,
    };
}
