namespace Brimlet.Tools;

/// <summary>Looks for an order of taps that clears a board in play: a beam search that sees every face.</summary>
public sealed class Planner
{
    private static readonly int[] _breadths = [30, 300, 2000];

    private readonly IReadOnlyList<Cell> _tiles;
    private readonly int[][] _beneath;
    private readonly ulong[] _keys;

    private Planner(IReadOnlyList<Cell> tiles)
    {
        var random = new Random(tiles.Count);
        var covering = tiles.Select(tile => tile.GetOverlapCells()).ToList();
        _tiles = tiles;
        _beneath = [.. tiles.Select(tile => Enumerable.Range(0, tiles.Count).Where(other => covering[other].Contains(tile)).ToArray())];
        _keys = [.. tiles.Select(_ => (ulong)random.NextInt64())];
    }

    /// <summary>The taps, first to last; null if none were found.</summary>
    public static List<Cell>? Plan(IReadOnlyList<Cell> tiles, IReadOnlyList<Cell> tray)
    {
        var held = new byte[Enum.GetValues<CellType>().Max(type => (int)type) + 1];
        foreach (var tile in tray)
        {
            held[(int)tile.CellID]++;
        }

        var start = new Line(null, -1, [.. tiles.Select(tile => (short)tile.GetOverlapCells().Count)], held, tray.Count, 0, 0);
        var planner = new Planner(tiles);
        return _breadths.Select(breadth => planner.Search(start, breadth)).FirstOrDefault(taps => taps is not null);
    }

    private List<Cell>? Search(Line start, int breadth)
    {
        List<Line> lines = [start];
        for (var depth = 0; depth < _tiles.Count; depth++)
        {
            lines = [.. lines.SelectMany(Steps).DistinctBy(step => step.Key).OrderBy(step => step.Cost).Take(breadth).Select(Take)];
        }

        return lines is [var best, ..] ? [.. Taps(best)] : null;
    }

    // A tile alone in the tray is worse than a pair, and every tile uncovered is a little better.
    private IEnumerable<Step> Steps(Line line)
    {
        for (var tile = 0; tile < _tiles.Count; tile++)
        {
            var held = line.Held[(int)_tiles[tile].CellID];
            if (line.Covers[tile] == 0 && (held == TrayRule.Triple - 1 || line.TrayCount < TrayRule.Slots - 1))
            {
                var trayCost = held switch { 0 => 10, 1 => 4, _ => -14 };
                yield return new Step(line, tile, line.Key ^ _keys[tile], line.Cost + trayCost - _beneath[tile].Length);
            }
        }
    }

    private Line Take(Step step)
    {
        var (covers, held, type) = (step.From.Covers.ToArray(), step.From.Held.ToArray(), (int)_tiles[step.Tile].CellID);
        covers[step.Tile] = -1;
        Array.ForEach(_beneath[step.Tile], tile => covers[tile]--);
        held[type] = (byte)((held[type] + 1) % TrayRule.Triple);
        var trayCount = step.From.TrayCount + held[type] - step.From.Held[type];
        return new Line(step.From, step.Tile, covers, held, trayCount, step.Key, step.Cost);
    }

    private IEnumerable<Cell> Taps(Line line) => line.Before is null ? [] : Taps(line.Before).Append(_tiles[line.Tile]);

    /// <summary>A position: how many tiles cover each one (-1 once it is taken), and how many of each type the tray holds.</summary>
    private sealed record Line(Line? Before, int Tile, short[] Covers, byte[] Held, int TrayCount, ulong Key, int Cost);

    private readonly record struct Step(Line From, int Tile, ulong Key, int Cost);
}
