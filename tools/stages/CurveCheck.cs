namespace Brimlet.Tools;

/// <summary>The story grows harder at the intended pace, as measured by how often a casual player wins.</summary>
public sealed class CurveCheck : ICheck
{
    private const float Floor = 0.15f;

    /// <summary>A level this far below the mean of the levels around it is a hard one.</summary>
    private const float HardMargin = 0.08f;

    private const int Neighbours = 5;

    private static readonly (int First, int Last, float Least, float Most)[] _bands =
        [(1, 10, 0.95f, 1), (11, 30, 0.75f, 0.9f), (31, 60, 0.55f, 0.75f), (61, int.MaxValue, 0.35f, 0.6f)];

    public IEnumerable<string> Run(bool isShort)
    {
        var boards = ShippedBoard.Measure(ShippedBoard.Story(), board => board.ShareOfDeals(isShort ? 20 : 200, CasualPlayer.Wins));
        var wins = boards.GroupBy(each => each.Board.Level, each => each.Result)
            .ToDictionary(level => level.Key, level => level.Average());
        foreach (var row in wins.Chunk(10))
        {
            Console.WriteLine($"{row[0].Key,3}-{row[^1].Key,-3} {string.Concat(row.Select(level => $"{level.Value,5:0%}"))}");
        }

        foreach (var (first, last, least, most) in _bands)
        {
            var band = wins.Where(level => level.Key >= first && level.Key <= last).ToList();
            var mean = band.Average(level => level.Value);
            var summary = $"levels {first} to {band[^1].Key}: {mean:0.0%} won, where {least:0%} to {most:0%} is wanted";
            Console.WriteLine(summary);
            if (mean < least || mean > most)
            {
                yield return summary;
            }
        }

        // A few deals settle a band's mean, but say too little about one level.
        if (isShort)
        {
            yield break;
        }

        foreach (var (level, rate) in wins)
        {
            var around = wins.Where(other => Math.Abs(other.Key - level) <= Neighbours).Average(other => other.Value);
            if (rate < around - HardMargin && wins.TryGetValue(level + 1, out var next) && next <= rate)
            {
                yield return $"level {level} is hard ({rate:0%}), and the next is no easier ({next:0%})";
            }
        }

        foreach (var (board, rate) in boards.Where(each => each.Result < Floor))
        {
            yield return $"{board} is won only {rate:0%} of the time";
        }
    }
}
