/*
 * Decides cover by comparing layer numbers at a tile's own grid position and the eight next to it.
 * IsFree stops at the first higher tile, while Covering yields all of them as it is enumerated.
 * Positions without a pile are passed over, and an equal layer does not cover.
 */
namespace Brimlet;

/// <summary>A tile is free when nothing on its own pile or on the eight around it stands higher.</summary>
public static class CoverRule
{
    /// <summary>
    /// A tile is two grid steps wide, so piles one step apart overlap and piles two steps apart do
    /// not.
    /// </summary>
    private static readonly Vector2Int[] _reach =
        [new(0, 0), new(0, 1), new(0, -1), new(-1, 0), new(1, 0), new(1, 1), new(-1, -1), new(-1, 1), new(1, -1)];

    public static bool IsFree<TPile>(IReadOnlyDictionary<Vector2Int, TPile> piles, Vector2Int position, int height) where TPile : IPile
    {
        foreach (var step in _reach)
        {
            if (piles.TryGetValue(position + step, out var pile) && RisesAbove(pile, height))
            {
                return false;
            }
        }

        return true;
    }

    public static IEnumerable<ITile> Covering<TPile>(IReadOnlyDictionary<Vector2Int, TPile> piles, Vector2Int position, int height)
        where TPile : IPile =>
        _reach.SelectMany(step => piles.GetValueOrDefault(position + step)?.ListAllCell ?? []).Where(tile => tile.MyLayer > height);

    public static bool RisesAbove(IPile pile, int height)
    {
        var tiles = pile.ListAllCell;
        for (var i = 0; i < tiles.Count; i++)
        {
            if (tiles[i].MyLayer > height)
            {
                return true;
            }
        }

        return false;
    }
}
