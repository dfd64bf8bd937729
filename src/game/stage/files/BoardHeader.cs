namespace Brimlet;

/// <summary>The <c>key: value</c> lines that open a board file. Each is taken once; what nobody takes is a mistake.</summary>
internal sealed class BoardHeader
{
    private readonly OrderedDictionary<string, BoardLine> _values = [];

    public BoardHeader(IEnumerable<BoardLine> lines)
    {
        foreach (var line in lines.Where(line => line.Text != ""))
        {
            if (line.Text.Split(':', 2, StringSplitOptions.TrimEntries) is not [var key, var value])
            {
                throw line.Refuse("expected \"key: value\" or \"height N\"");
            }

            if (!_values.TryAdd(key, line with { Text = value }))
            {
                throw line.Refuse($"\"{key}\" is given twice");
            }
        }
    }

    public BoardLine? Take(string key) => _values.Remove(key, out var value) ? value : null;

    /// <summary>Takes every line like <c>pool 3: value</c>, where the first word is <paramref name="kind"/>.</summary>
    public List<(BoardLine Name, BoardLine Value)> TakeAll(string kind)
    {
        var taken = _values.Where(entry => entry.Key.StartsWith($"{kind} ", StringComparison.Ordinal)).ToList();
        taken.ForEach(entry => _values.Remove(entry.Key));
        return [.. taken.Select(entry => (entry.Value with { Text = entry.Key[kind.Length..].Trim() }, entry.Value))];
    }

    public void RefuseLeftovers()
    {
        if (_values.Count > 0)
        {
            var (key, line) = _values.GetAt(0);
            throw line.Refuse($"\"{key}\" means nothing here");
        }
    }
}
