/*
 * Checks two rules without playing a board: which tiles a hint picks, and which type a pool of
 * tiles receives. Hints are tried on small stand-alone tiles read from text, and pools on
 * CellPoolTables made by hand. Pool choices build on one another, because a table remembers the
 * types it has given out, so the order of the calls is part of the test.
 */
namespace Brimlet.Tests;

public class RuleTests
{
    /// <summary>A tile is its type and its height; those of height 9 are free. The answer is the tiles' numbers.</summary>
    [Theory]
    [InlineData("", "Y9 X9 Y9 X9 Z9 X9 X9", "135")]
    [InlineData("", "X9 Y9 Y9 Y1 Y4 Z9", "124")]
    [InlineData("", "X9 Y9 X0 X2 X1", "034")]
    [InlineData("", "X1 X1 X1", "")]
    [InlineData("", "X9 X9", "")]
    [InlineData("AB", "A9 A9 B1 B9", "32")]
    [InlineData("AABCDE", "E9 E9 A1 A3", "3")]
    [InlineData("ABCDEF", "F9 F9 A9 A9", "")]
    [InlineData("AB", "B9 A9 A9", "12")]
    public void AHintCompletesATripleWithFreeTilesFirstAndThenTheHighest(string tray, string board, string chosen)
    {
        // The tray has seven places, so the room left is 7 minus its tiles: with ABCDEF one is
        // left, F would need two, and nothing is chosen. On the board X9 Y9 X0 X2 X1 the answer is
        // 034: the free X, then heights 2 and 1.
        var tiles = board.Split(' ').Select(tile => new Tile(tile[0], tile[1] - '0')).ToList();
        var hint = HintPowerUpUtils.Choose([.. tray.Select(type => new Tile(type, 0))], 7 - tray.Length, tiles);
        Assert.Equal(chosen, string.Concat(hint.Select(tile => tiles.IndexOf(tile))));
    }

    [Fact]
    public void APoolDrawsFromItsCandidatesThenKeepsOrReplacesItsAuthoredType()
    {
        using var game = Driver.Start(GameSetup.Showing(() => []));
        const CellType Fox = CellType.fox_orange_head, Owl = CellType.owl_brown_straight, Bee = CellType.bee_yellow_right;
        var pools = new CellPoolTables(
            [new() { PoolID = 1, ListCellTypes = [Fox] }, new() { PoolID = 2 }], available: [Owl], universal: []);
        CellType Choose(int pool, CellType authored) => pools.GetPooledCellTypeForID(pool, authored, useUniversalPool: true);

        // Pool 1 gives its only candidate whatever was authored. Pools 2 and 3 have none and keep
        // the authored type, as it is not yet taken.
        Assert.Equal([Fox, Fox, Bee, Owl], [Choose(1, Bee), Choose(1, Owl), Choose(2, Bee), Choose(3, Owl)]);
        // Bee is taken by now, so each further pool must get another type. These pools number
        // three fewer than the animals and, with the three types above, use up every one; pool 99
        // must still get a valid type.
        var others = Enumerable.Range(4, (int)CellType.TotalAnimals - 3).Select(pool => Choose(pool, Bee)).ToList();
        Assert.Equal((int)CellType.TotalAnimals, others.Union([Fox, Owl, Bee]).Count());
        Assert.InRange(Choose(99, Bee), CellType.ant_red_left, CellType.zebra_white_left);
    }

    [Fact]
    public void UniversalPoolsTakeTheListInTurnAndWrap()
    {
        using var game = Driver.Start(GameSetup.Showing(() => []));
        var pools = new CellPoolTables([], available: [], universal: [(CellType)1, (CellType)2, (CellType)3]);
        var types = Enumerable.Range(0, 4).Select(pool => (int)pools.GetPooledCellTypeForID(pool, default, useUniversalPool: true));
        // The list may start anywhere: 1231, 2312 and 3123 are all found in 123123, and a wrong
        // order is not.
        Assert.Contains(string.Concat(types), "123123");
    }

    /// <summary>
    /// Height 9 stands for a free tile, and letters count from A as they do in Table.
    /// </summary>
    private sealed class Tile(char type, int height) : IPlayTile
    {
        public int MyLayer => height;

        public CellType CellID { get; set; } = (CellType)(type - 'A');

        public bool IsOnBar => false;

        public bool CanMove => height == 9;
    }
}
