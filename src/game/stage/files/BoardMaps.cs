/*
 * Reads the maps below the header in a single pass. The constructor collects the marks that `tile`
 * lines define, then `Read` walks the lines: a heading sets the heights and the first row, and
 * `ReadRow` puts the tiles of each following line on piles. `_piles` and `_taken` build up over
 * all maps of the file, so an instance is good for one `Read`.
 */
namespace Brimlet;

/// <summary>Turns the maps of a board file into piles. A tile is two characters wide, so one character is one grid step.</summary>
internal sealed class BoardMaps
{
    private const int HighestHeight = 99;

    private readonly Dictionary<string, TileMark> _marks = [];
    private readonly OrderedDictionary<Vector2Int, SOSubStage.LayerData> _piles = [];
    /// <summary>
    /// Holds each grid square a tile covers, per height, which is how overlaps between separate
    /// maps of one height are found.
    /// </summary>
    private readonly HashSet<(Vector2Int Square, int Height)> _taken = [];

    public BoardMaps(BoardHeader header)
    {
        foreach (var (mark, description) in header.TakeAll("tile"))
        {
            // A first character of `.` or a space would be skipped as a gap, and a row starting
            // with `#` would be dropped as a comment. The second character is free, because
            // `ReadRow` takes both together.
            _marks[mark.Text] = mark.Text is [var first and not BoardFile.CommentMark, _] && !IsGap(first)
                ? TileMark.Parse(description)
                : throw mark.Refuse($"\"{mark.Text}\" cannot mark a tile: that takes two characters, the first not . or #");
        }
    }

    public static bool IsHeading(BoardLine line) => line.Text.StartsWith("height ", StringComparison.Ordinal);

    /// <summary>Reads lines that start with a heading.</summary>
    public List<SOSubStage.LayerData> Read(IEnumerable<BoardLine> lines)
    {
        var (lowest, highest, x) = (0, 0, 0);
        foreach (var line in lines)
        {
            if (IsHeading(line))
            {
                (lowest, highest, x) = ReadHeading(line);
                continue;
            }

            // A heading like "height 2-5" puts the same row on four heights.
            for (var height = lowest; height <= highest; height++)
            {
                ReadRow(line, x, height);
            }

            // A tile is two grid steps deep. Blank lines also come through here, so they count as
            // empty rows.
            x -= 2;
        }

        // The maps are drawn from the top down, and the grid counts from the bottom up.
        var bottom = new Vector2Int(_piles.Keys.Select(position => position.X).DefaultIfEmpty().Min(), 0);
        // Rows at 0, -2 and -4 become 4, 2 and 0. A lowered map starts at -1, so its rows fall
        // halfway between. Only the piles move; the keys of `_piles` keep the old positions.
        foreach (var pile in _piles.Values)
        {
            pile.position -= bottom;
        }

        return [.. _piles.Values];
    }

    private static bool IsGap(char character) => character is '.' or ' ';

    private static (int Lowest, int Highest, int FirstRow) ReadHeading(BoardLine line)
    {
        var (heights, firstRow) = line.Words switch
        {
            [_, var range] => (range.Split('-'), 0),
            [_, var range, { Text: "lowered" }] => (range.Split('-'), -1),
            _ => ([], 0),
        };
        // With a single number both indexes give the same piece. The second is read with the first
        // as its minimum, so "5-2" is refused.
        return heights.Length is 1 or 2 && heights[0].AsWhole() is var lowest
            && heights[^1].AsWhole(lowest) is var highest and <= HighestHeight
            ? (lowest, highest, firstRow)
            : throw line.Refuse($"expected \"height 2\", \"height 2 lowered\" or \"height 2-5\", up to {HighestHeight}");
    }

    private void ReadRow(BoardLine row, int x, int height)
    {
        for (var column = 0; column < row.Text.Length; column++)
        {
            if (IsGap(row.Text[column]))
            {
                continue;
            }

            // A lone last character gives a text of length one, which matches no mark and is
            // refused, where a fixed length of two would throw.
            var text = row.Text.Substring(column, Math.Min(2, row.Text.Length - column));
            // Marks of the file come first, so a `tile` line can redefine a built-in one such as
            // `[]`.
            var mark = _marks.GetValueOrDefault(text) ?? TileMark.BuiltIn(text)
                ?? throw row.Refuse($"\"{text}\" in column {column + 1} marks no tile");
            var position = new Vector2Int(x, column);
            if (!Take(position, height))
            {
                throw row.Refuse($"the tile in column {column + 1} repeats or overlaps another of height {height}");
            }

            _piles.TryAdd(position, new() { position = position });
            mark.PutOn(_piles[position], height);
            // Skips the second character of the mark. Gaps advance by one, so a tile may start at
            // an odd column, half a tile across.
            column++;
        }
    }

    /// <summary>
    /// Claims the four squares of a tile: one at (0, 0) and one at (-1, 1) share (0, 1), so the
    /// second fails. A failure leaves some squares claimed, which is harmless only because the
    /// caller then throws.
    /// </summary>
    private bool Take(Vector2Int corner, int height) =>
        _taken.Add((corner, height)) && _taken.Add((corner + new Vector2Int(0, 1), height))
        && _taken.Add((corner + new Vector2Int(1, 0), height)) && _taken.Add((corner + new Vector2Int(1, 1), height));
}
