using System.Text.RegularExpressions;

namespace Brimlet;

/// <summary>The censor's two lists, read from texts with one entry to a line.</summary>
public sealed partial class SOWordFilterInfo(string csvFile, string csvWebFile)
{
    public string[] listWordBaned { get; private set; } = [];

    public string[] listWebBaned { get; private set; } = [];

    [GeneratedRegex("""(?:(?<field>(?=[,\r\n]))|"(?<field>(?:[^"]|"")+)"|(?<field>[^,\r\n]+)),?""")]
    private static partial Regex CsvField { get; }

    public static SOWordFilterInfo Load()
    {
        var content = ContentFolder.Current;
        var lists = new SOWordFilterInfo(content.ReadText("text/banned-words.txt"), content.ReadText("text/banned-webs.txt"));
        lists.SetUpWordBaned();
        lists.SetUpWebBaned();
        return lists;
    }

    /// <summary>The fields of one comma-separated line. Doubled quotes within a quoted field stay doubled.</summary>
    public static string[] SplitCsvLine(string line) => [.. CsvField.Matches(line).Select(match => match.Groups["field"].Value)];

    /// <summary>The fields by column and row, with one spare of each.</summary>
    public static string?[,] SplitCsvGrid(string csvText)
    {
        var lines = csvText.Split('\n').Select(SplitCsvLine).ToList();
        var grid = new string?[lines.Max(fields => fields.Length) + 1, lines.Count + 1];
        foreach (var (row, fields) in lines.Index())
        {
            foreach (var (column, text) in fields.Index())
            {
                grid[column, row] = text.Replace("\"\"", "\"");
            }
        }

        return grid;
    }

    public static void DebugOutputGrid(string?[,] grid)
    {
        string Row(int row) => string.Concat(Enumerable.Range(0, grid.GetLength(0) - 1).Select(column => $"{grid[column, row]}|"));

        Log.Info(string.Join('\n', Enumerable.Range(0, grid.GetLength(1) - 1).Select(Row)));
    }

    public void SetUpWordBaned() => listWordBaned = Entries(csvFile);

    public void SetUpWebBaned() => listWebBaned = Entries(csvWebFile);

    // A blank line is no entry: every word contains the empty address.
    private static string[] Entries(string text) =>
        text.ToLowerInvariant().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
