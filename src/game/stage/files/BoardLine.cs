/*
 * Carries a piece of text with its file and line number, and converts it to numbers, flags and
 * enum names. `Split` and `Words` cut it into smaller pieces that keep the same place, so a single
 * bad word can still be reported with its line. The converters return a valid value or throw what
 * `Refuse` builds.
 */
using System.Globalization;

namespace Brimlet;

/// <summary>A piece of a board file that knows where it stands, so that whatever reads it can refuse it.</summary>
internal readonly record struct BoardLine(string File, int Number, string Text)
{
    /// <summary>The words of the text, each as a piece of its own.</summary>
    public BoardLine[] Words => Split(' ');

    /// <summary>
    /// Empty pieces are dropped, so doubled spaces add no words and an empty text gives an empty
    /// array.
    /// </summary>
    public BoardLine[] Split(char separator)
    {
        var line = this;
        return Array.ConvertAll(
            Text.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
            piece => line with { Text = piece });
    }

    public ContentException Refuse(string problem) => new(File, Number, problem);

    /// <summary>
    /// `NumberStyles.None` admits digits only, so signs, spaces and points are refused, as is a
    /// number too big for an int.
    /// </summary>
    public int AsWhole(int least = 0) =>
        int.TryParse(Text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number >= least
            ? number
            : throw Refuse($"\"{Text}\" is not a whole number of {least} or more");

    /// <summary>
    /// "NaN" and "Infinity" do parse as floats, hence the test for a finite number.
    /// </summary>
    public float AsNumber() =>
        float.TryParse(Text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Refuse($"\"{Text}\" is not a number");

    public float[] AsNumbers(int count) =>
        Words is var words && words.Length == count
            ? Array.ConvertAll(words, word => word.AsNumber())
            : throw Refuse($"\"{Text}\" is not {count} numbers");

    public (float, float) AsSizes() =>
        AsNumbers(2) is [> 0 and var first, > 0 and var second] ? (first, second) : throw Refuse("sizes must be above 0");

    public bool AsFlag() => Text switch
    {
        "yes" => true,
        "no" => false,
        _ => throw Refuse($"\"{Text}\" is neither yes nor no"),
    };

    /// <summary>
    /// `Enum.TryParse` also accepts numbers such as "3", so the name of the result must equal the
    /// text exactly.
    /// </summary>
    public T AsName<T>(string what) where T : struct, Enum =>
        Enum.TryParse<T>(Text, out var value) && Enum.GetName(value) == Text ? value : throw Refuse($"\"{Text}\" is not {what}");

    public CellType AsTileType() =>
        AsName<CellType>("a tile type") is var type and not (CellType.TotalAnimals or CellType.WhiteCell)
            ? type
            : throw Refuse($"\"{Text}\" is not a tile type");
}
