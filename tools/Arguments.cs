/*
 * Reads the command line by looking through the words anew on each call, and turns what does not
 * fit into a UsageException.
 */
namespace Brimlet.Tools;

/// <summary>The words after a verb: positional values first, then <c>--name value</c> options and flags.</summary>
public sealed class Arguments(string[] words)
{
    public string Positional(int index, string name) => Optional(index) ?? throw new UsageException($"{name} is missing");

    /// <summary>
    /// Counting stops at the first option: in "a --jobs 8" index 0 is "a" and index 1 is null.
    /// </summary>
    public string? Optional(int index) =>
        words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal)).ElementAtOrDefault(index);

    public bool Flag(string name) => words.Contains($"--{name}");

    public string? Text(string name) =>
        Flag(name)
            ? words.ElementAtOrDefault(Array.IndexOf(words, $"--{name}") + 1) ?? throw new UsageException($"--{name} needs a value")
            : null;

    /// <summary>
    /// The fallback serves only an absent option. One without a value, or with a value that is no
    /// whole number, is an error.
    /// </summary>
    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out var number) => number,
        var text => throw new UsageException($"--{name} takes a whole number, not \"{text}\""),
    };
}
