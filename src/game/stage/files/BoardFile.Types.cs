/*
 * Fills the type settings of `_board` from lines taken out of `_header`, and refuses counts that
 * are not multiples of three. `Finish` first passes `ReadDeal` the number of open slots, the tiles
 * still marked `WhiteCell`. `ReadPools` then checks that each pooled tile has a pool to draw from,
 * and `RequireTriples` counts the tiles that are not open slots. A line these methods do not take
 * stays in the header and is refused at the end.
 */
namespace Brimlet;

// Where the tiles get their types from: a deal, a pool or the file itself.
internal sealed partial class BoardFile
{
    private const int Triple = 3;

    private static readonly CellType[] _animals = [.. Enum.GetValues<CellType>().Where(type => type < CellType.TotalAnimals)];

    private static List<CellType> ReadTypes(BoardLine list) => [.. list.Words.Select(word => word.AsTileType())];

    /// <summary>Shares the triples among that many types as evenly as they go.</summary>
    private static List<int> Share(int slots, BoardLine types)
    {
        // Whole division spreads the remainder over the last types: 30 slots and 4 types make 10
        // triples, shared as 2, 2, 3 and 3, so the quantities are 6, 6, 9 and 9. With more types
        // than triples the first would get none, hence the refusal.
        var (triples, count) = (slots / Triple, types.AsWhole(1));
        return count <= triples
            ? [.. Enumerable.Range(0, count).Select(index => Triple * ((triples + index) / count))]
            : throw types.Refuse($"{slots} open slots cannot hold {count} types");
    }

    private void ReadDeal(int slots, List<CellType> locked)
    {
        _board.randomShuffleType =
            _header.Take("shuffle")?.AsName<SOSubStage.RandomType>("a difficulty") ?? SOSubStage.RandomType.Hard;
        // Without open slots the deal lines are left untaken, so a board that still has one is
        // refused as having a leftover.
        if (slots == 0)
        {
            return;
        }

        var difficulty = Require("deal");
        _board.randomType = difficulty.AsName<SOSubStage.RandomType>("a difficulty");
        if (_board.randomType == SOSubStage.RandomType.NoRandom)
        {
            throw difficulty.Refuse("the open slots would stay blank");
        }

        var listed = _header.Take("quantities");
        // `types` is taken only when `quantities` is absent, so a header with both is refused for
        // the one left over.
        var line = listed ?? Require("types");
        // This must come before `Share`, whose division would drop the odd slots: 31 slots would
        // pass as 10 triples.
        if (slots % Triple != 0)
        {
            throw line.Refuse($"{slots} open slots do not make triples");
        }

        var deal = _board.whiteCellDataSerialized;
        deal.quantities = listed is null ? Share(slots, line) : [.. line.Words.Select(word => word.AsWhole(1))];
        deal.cellIDs = _header.Take("candidates") is { } candidates ? ReadTypes(candidates) : [.. _animals];
        // Types the player may lack do not count: six candidates with two of them locked can serve
        // four quantities, not five.
        var usable = deal.cellIDs.Count(type => !locked.Contains(type));
        // Summed as long because large quantities in the file could overflow an int, which would
        // throw before the line could be refused.
        var total = deal.quantities.Sum(quantity => (long)quantity);
        var problem =
            deal.quantities.Exists(quantity => quantity % Triple != 0) ? "every quantity must be a multiple of three"
            : total != slots ? $"{total} tiles do not fit {slots} open slots"
            : deal.quantities.Count > usable ? $"{deal.quantities.Count} types are needed, and only {usable} candidates are unlocked"
            : null;
        if (problem is not null)
        {
            throw line.Refuse(problem);
        }
    }

    private void ReadPools(List<SOSubStage.CellData> tiles)
    {
        // Without an `identifier` line the value already on the board stays, which keeps the one
        // that `ReadChallenge` sets beforehand.
        _board.stageIdentifier = _header.Take("identifier")?.AsName<VKSubStageID>("a board identifier") ?? _board.stageIdentifier;
        _board.IsUseUniversalPool = _header.Take("universal pools")?.AsFlag() ?? false;
        _board.isSavedGeneratedCellPools = _header.Take("remember pools")?.AsFlag() ?? true;
        _board.ListCellPools =
        [
            .. _header.TakeAll("pool")
                .Select(pool => new SOSubStage.CellPool { PoolID = pool.Name.AsWhole(), ListCellTypes = ReadTypes(pool.Value) }),
        ];

        // Reads the flag and the list set just above, so it may only be called after both.
        // Universal pools make it accept any number.
        bool HasSource(int id) => _board.IsUseUniversalPool || _board.ListCellPools.Exists(pool => pool.PoolID == id);
        if (tiles.Find(tile => tile.poolID != SOSubStage.CellData.NoPool && !HasSource(tile.poolID)) is { } orphan)
        {
            throw _whole.Refuse($"pool {orphan.poolID} needs a \"pool {orphan.poolID}\" line or \"universal pools: yes\"");
        }
    }

    private void RequireTriples(List<SOSubStage.CellData> tiles)
    {
        var counts = tiles
            .Where(tile => tile.cellID != CellType.WhiteCell)
            .CountBy(tile => tile.poolID == SOSubStage.CellData.NoPool ? $"{tile.cellID}" : $"pool {tile.poolID}");
        foreach (var (kind, count) in counts)
        {
            if (count % Triple != 0)
            {
                throw _whole.Refuse($"the {count} tiles of {kind} do not make triples");
            }
        }
    }
}
