/*
 * Settles a type for a pool ID on its first request and keeps it, so tiles that share a pool ID in
 * one deal also share a type. A first request takes the next universal type if asked to, or else
 * goes down the fallbacks in Draw. The tables change as choices are made, so the order of requests
 * affects the result and each deal needs its own instance.
 */
namespace Brimlet;

/// <summary>Chooses one type for each tile pool of one board build.</summary>
public sealed class CellPoolTables
{
    private const int AnimalCount = (int)CellType.TotalAnimals;

    public CellPoolTables(IEnumerable<SOSubStage.CellPool> pools, List<CellType> available, List<CellType> universal)
    {
        DictCellPools = pools.DistinctBy(pool => pool.PoolID).ToDictionary(pool => pool.PoolID, pool => pool.ListCellTypes.ToList());
        ListCollectedCells = [.. available];
        // With 12 pools and 9 reached types, 3 pools may keep an unreached type; at zero or below
        // none may.
        CountCellsNotPooled = DictCellPools.Count - available.Count;
        CachedListUniversalCellTypePool = universal;
        CurrentIndexCellTypeFromUniversalPool = Rng.Range(0, universal.Count);
    }

    /// <summary>The choices so far, by pool.</summary>
    public Dictionary<int, CellType> DictSelectedPooledCellType { get; } = [];

    /// <summary>The candidates that each pool has left.</summary>
    public Dictionary<int, List<CellType>> DictCellPools { get; }

    /// <summary>The types the player has reached, less those drawn from here.</summary>
    public List<CellType> ListCollectedCells { get; }

    /// <summary>How many more pools may keep an authored type that the player has not reached.</summary>
    public int CountCellsNotPooled { get; private set; }

    public List<CellType> CachedListUniversalCellTypePool { get; }

    public int CurrentIndexCellTypeFromUniversalPool { get; private set; }

    public CellType GetPooledCellTypeForID(int poolID, CellType currentCellID, bool useUniversalPool)
    {
        if (!DictSelectedPooledCellType.TryGetValue(poolID, out var type))
        {
            type = useUniversalPool && CachedListUniversalCellTypePool.Count > 0 ? NextUniversal() : Draw(poolID, currentCellID);
            DictSelectedPooledCellType[poolID] = type;
        }

        return type;
    }

    private CellType NextUniversal()
    {
        // The remainder wraps the walk round: in a list of 5, index 4 returns the last type and
        // stores 5, which the next call turns into 0.
        var index = CurrentIndexCellTypeFromUniversalPool % CachedListUniversalCellTypePool.Count;
        CurrentIndexCellTypeFromUniversalPool = index + 1;
        return CachedListUniversalCellTypePool[index];
    }

    private CellType Draw(int poolID, CellType authored)
    {
        // A pool that is unknown and one with no candidates both fail this pattern and go on to
        // the fallbacks.
        if (DictCellPools.GetValueOrDefault(poolID) is { Count: > 0 } candidates)
        {
            return Constants.Draw(candidates);
        }

        // The authored type only opens this branch; the draw may return another type from the
        // list.
        if (ListCollectedCells.Contains(authored))
        {
            return Constants.Draw(ListCollectedCells);
        }

        if (CountCellsNotPooled > 0)
        {
            CountCellsNotPooled--;
            return authored;
        }

        // Goes once round the animals from a random start and takes the first that no pool has
        // chosen. If all are taken, the start itself is used, so a repeat is possible.
        var first = Rng.Range(0, AnimalCount);
        return Enumerable.Range(first, AnimalCount)
            .Select(number => (CellType)(number % AnimalCount))
            .FirstOrDefault(animal => !DictSelectedPooledCellType.ContainsValue(animal), (CellType)first);
    }
}
