namespace Brimlet.Engine;

/// <summary>Unicode's rules for mixing right-to-left and left-to-right text, without the explicit embedding codes.</summary>
internal static class Bidi
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>How deep each character is nested in changes of direction. Odd levels run right to left.</summary>
    public static int[] Levels(string text, string language)
    {
        var kinds = Classify(text);
        if (!kinds.Contains(Kind.Right))
        {
            return new int[text.Length];
        }

        // In a right-to-left language a sentence may well begin with a Latin name.
        var main = language is "ar" or "he" or "fa" or "ur" ? Kind.Right : kinds.First(kind => kind is Kind.Left or Kind.Right);
        ResolveNumbers(text, kinds, main);
        ResolveBrackets(text, kinds, main);
        ResolveNeutrals(kinds, main);
        return [.. kinds.Select(kind => kind == Kind.Right ? 1 : kind == Kind.Left && main == Kind.Left ? 0 : 2)];
    }

    /// <summary>Turns one line's runs from reading order into their order from the left.</summary>
    public static void Reorder<T>(List<T> runs, Func<T, int> levelOf)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < runs.Count; start++)
            {
                var count = runs.Skip(start).TakeWhile(run => levelOf(run) >= level).Count();
                runs.Reverse(start, count);
                start += count;
            }
        }
    }

    private static Kind[] Classify(string text)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            kinds[i] = text[i] switch
            {
                '\u200e' => Kind.Left,
                '\u200f' or '؟' or '؛' => Kind.Right,
                var c when char.IsDigit(c) => Kind.Number,
                var c when char.IsLetter(c) => Characters.IsRightToLeft(c) ? Kind.Right : Kind.Left,
                var c when i > 0 && Characters.IsMark(c) => kinds[i - 1],
                _ => Kind.Neutral,
            };
        }

        return kinds;
    }

    /// <summary>Keeps "3/5", "12:30" and "50%" whole, and lets a number after Latin letters go with them.</summary>
    private static void ResolveNumbers(string text, Kind[] kinds, Kind main)
    {
        var strong = main;
        for (var i = 0; i < text.Length; i++)
        {
            var (follows, leads) = (i > 0 && char.IsDigit(text[i - 1]), i + 1 < text.Length && char.IsDigit(text[i + 1]));
            if (kinds[i] is Kind.Left or Kind.Right)
            {
                strong = kinds[i];
            }
            else if (kinds[i] == Kind.Number
                || (follows && leads && ".,:/+-٫٬".Contains(text[i]))
                || ((follows || leads) && "%٪#$€£°".Contains(text[i])))
            {
                kinds[i] = strong == Kind.Left ? Kind.Left : Kind.Number;
            }
        }
    }

    /// <summary>Both brackets of a pair run the same way, or one of them would face outward.</summary>
    private static void ResolveBrackets(string text, Kind[] kinds, Kind main)
    {
        var opened = new Stack<int>();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is '(' or '[')
            {
                opened.Push(i);
            }
            else if (text[i] is ')' or ']' && opened.TryPop(out var start))
            {
                var inside = kinds[start..i].Where(kind => kind != Kind.Neutral).Select(Pull).ToList();
                var before = Pull(kinds[..start].LastOrDefault(kind => kind != Kind.Neutral, main));
                kinds[start] = kinds[i] = inside.Count == 0 ? Kind.Neutral : inside.Contains(main) ? main : before;
            }
        }
    }

    private static void ResolveNeutrals(Kind[] kinds, Kind main)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Neutral)
            {
                var before = i > 0 ? Pull(kinds[i - 1]) : main;
                var after = Pull(kinds.Skip(i).FirstOrDefault(kind => kind != Kind.Neutral, main));
                kinds[i] = before == after ? before : main;
            }
        }
    }

    /// <summary>The way a character draws its neutral neighbours.</summary>
    private static Kind Pull(Kind kind) => kind == Kind.Number ? Kind.Right : kind;
}
