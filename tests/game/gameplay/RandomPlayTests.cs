/*
 * Plays random boards in random ways and checks after every frame that no tile is lost, doubled or
 * changed. Act makes one move, a step of random length follows, and AssertAccountedFor compares
 * the piles with the tray's logical and visual lists. From time to time the game is left to settle
 * and AssertAtRest checks places, sizes and looks. The boards come from RandomBoard, whose slots
 * are left for the game to fill, and everything follows from the seed, so a failure can be
 * repeated.
 */
using static Brimlet.SOSubStage;

namespace Brimlet.Tests;

public class RandomPlayTests
{
    /// <summary>
    /// Ranges from 2 milliseconds to a stall of 0.4 seconds. One sixtieth is listed twice, which
    /// makes it twice as likely as the others.
    /// </summary>
    private static readonly double[] _frameTimes = [0.002, 1 / 144.0, 1 / 60.0, 1 / 60.0, 1 / 24.0, 0.11, 0.4];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void AnyPlayAtAnyFrameRateKeepsEveryTileAccountedFor(int seed)
    {
        var random = new Random(seed);
        // The first board's difficulty runs through 1 to 5 with the seed: seed 4 gives 5, seed 5
        // gives 1.
        using var table = new Table(RandomBoard(random, (RandomType)(1 + (seed % 5))), seed);
        var counts = TypeCounts(table);
        var homes = Poses(table);
        for (var step = 0; step < 1500; step++)
        {
            Act(table, random);
            table.Game.Step(1, _frameTimes[random.Next(_frameTimes.Length)]);
            AssertAccountedFor(table);
            // A shuffle may move types between tiles, but the sorted letters of the whole board
            // must stay the same.
            Assert.Equal(counts, TypeCounts(table));
            if (step % 50 == 49)
            {
                // Finger 1 may still hold a tile up, which would then never come to rest. The 100
                // steps of 0.05 add up to five seconds.
                table.Game.Release(default, finger: 1);
                table.Game.Step(100, 0.05);
                AssertAtRest(table, homes);
            }

            // A won board has nothing left to play. The rare other case replaces a board in the
            // middle of its animations, and Deal doesn't wait for the intro, so play starts at
            // once.
            if (table.Rig.Wins > 0 || random.Next(400) == 0)
            {
                table.Rig.IsDailyChallenge = random.Next(3) == 0;
                table.Game.Release(default, finger: 1);
                table.Deal(RandomBoard(random, RandomType.Hard));
                (counts, homes) = (TypeCounts(table), Poses(table));
            }
        }

        Assert.DoesNotContain(table.Game.Log, line => line.Message.Contains("This is a bugs", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(RandomType.Easy)]
    [InlineData(RandomType.Medium)]
    [InlineData(RandomType.Hard)]
    public void ADealClearsByRealTapsInReverseFillOrder(RandomType difficulty)
    {
        var random = new Random((int)difficulty);
        using var table = new Table(Table.Flat("AAA"));
        for (var deal = 0; deal < 15; deal++)
        {
            table.Build(RandomBoard(random, difficulty));
            // The tile filled last lies on top, so going backwards finds each one free.
            // Enumerable.Reverse leaves the board's own list as it is.
            foreach (var tile in Enumerable.Reverse(table.Board.solve))
            {
                table.Game.TapAt(tile.ScreenPosition);
                Assert.True(tile.IsOnBar);
            }

            table.Game.WaitUntil(() => table.Shown == "" && table.Rig.Wins > 0);
            Assert.Equal((1, 0), (table.Rig.Wins, table.Rig.Losses));
        }
    }

    /// <summary>
    /// Open slots on five heights. Each rests on the height just below, and whatever it covers further down lies under a
    /// tile that it rests on, since a deal looks only one height down.
    /// </summary>
    private static SOSubStage RandomBoard(Random random, RandomType difficulty)
    {
        List<(int X, int Y, int Height, char Type)> tiles = [];
        for (var attempt = 0; attempt < 300; attempt++)
        {
            // Attempts 0 to 59 try height 0, 60 to 119 height 1, and so on up to 4, so lower
            // heights are complete before the next one starts.
            var (x, y, height) = (random.Next(9), random.Next(9), attempt / 60);
            var under = tiles.Where(tile => Overlap(tile.X - x, tile.Y - y)).ToList();
            var supports = under.FindAll(tile => tile.Height == height - 1);
            // A slot is refused if it overlaps one of its own height, or if it covers a lower tile
            // that none of its supports overlaps. At height 2, a tile of height 0 underneath needs
            // a support at height 1 that overlaps it too.
            if ((height == 0 || supports.Count > 0)
                && under.TrueForAll(tile => tile.Height < height
                    && supports.Exists(support => Overlap(support.X - tile.X, support.Y - tile.Y))))
            {
                // WhiteCell marks a slot for the deal to fill; it is written as a letter because
                // Table.Of takes letters.
                tiles.Add((x, y, height, (char)('A' + (int)CellType.WhiteCell)));
            }
        }

        var board = Table.Of(tiles.SkipLast(tiles.Count % 3));
        board.randomType = board.randomShuffleType = difficulty;
        // Each entry is a whole number of triples and the sum must equal the slots kept. With 50
        // tiles, 48 remain, which is 16 triples: five entries of 9 and one of 3.
        board.whiteCellDataSerialized.quantities = [.. Enumerable.Range(0, tiles.Count / 3).Chunk(3).Select(triples => triples.Length * 3)];
        board.whiteCellDataSerialized.cellIDs = [.. Enumerable.Range(0, (int)CellType.TotalAnimals).Select(type => (CellType)type)];
        return board;
    }

    /// <summary>
    /// A tile is two steps wide, so two of them overlap when they are less than two apart on both
    /// axes.
    /// </summary>
    private static bool Overlap(int apartX, int apartY) => Math.Abs(apartX) <= 1 && Math.Abs(apartY) <= 1;

    /// <summary>
    /// Makes one weighted move: 14 times in 30 a tap, less often a press or release by a second
    /// finger, or a power-up. The input is fed directly and no frame is stepped, so the caller
    /// decides how long the next one is. If a guard fails, the turn passes with nothing done.
    /// </summary>
    private static void Act(Table table, Random random)
    {
        var (rig, input) = (table.Rig, table.Game.World.Input);
        var point = table.Tiles[random.Next(table.Tiles.Count)].ScreenPosition;
        switch (random.Next(30))
        {
            case < 14:
                input.Press(0, point);
                input.Release(0, point);
                break;
            case < 16:
                input.Press(1, point);
                break;
            case < 18:
                input.Release(1, point);
                break;
            case < 21 when rig.IsRunningLevel:
                table.Tray.Rewind();
                break;
            case < 23 when rig.IsRunningLevel:
                rig.Hint();
                break;
            case 23 when rig.IsRunningLevel:
                table.Board.Shuffle();
                break;
            // Revives a lost level by taking two tiles back. IsLose has to be cleared here,
            // because AssertAccountedFor wants it set exactly while seven tiles are held.
            case > 23 when table.Tray is { IsLose: true, IsSettled: true }:
                rig.ChangeGameplayState(GameplayManager.GameplayState.Running);
                table.Tray.Rewind();
                table.Tray.Rewind();
                table.Tray.IsLose = false;
                break;
        }
    }

    private static void AssertAccountedFor(Table table)
    {
        var (onPiles, held) = (table.Board.ListAllCell, table.Tray.VituralListCellsOnBay);
        var cleared = table.Tiles.Except(onPiles).Except(held).ToList();
        // The sum fails if a tile stands both on a pile and in the tray, or twice in one of them.
        Assert.Equal(table.Tiles.Count, onPiles.Count + held.Count + cleared.Count);
        Assert.All(table.Tiles, tile => Assert.Equal(!onPiles.Contains(tile), tile.IsOnBar));
        Assert.All(cleared.CountBy(tile => tile.CellID), type => Assert.Equal(0, type.Value % 3));

        // Rebuilds the tray with types in order of first appearance and at most two of each, so
        // ABA or AAA would fail: tiles stand grouped, and a third one clears at once.
        Assert.Equal(string.Concat(table.Held.GroupBy(letter => letter).SelectMany(same => same.Take(2))), table.Held);
        Assert.Equal(held.Count == 7, table.Tray.IsLose);
        Assert.Equal(held.ToHashSet(), table.Tray.RewindDatas.Select(record => record.cell).ToHashSet());
        var staying = table.Tray.ListCellsOnBayData.Where(entry => !entry.isRemoved).Select(entry => entry.cell);
        // The first set is the one that may be larger. Every held tile needs an entry not marked
        // as removed, but an entry may outlive its tile's place in the logical list until the
        // clearing has been shown.
        Assert.Subset(staying.ToHashSet(), held.ToHashSet());
        // There is no limit of two here, since a full triple stays visible until it is cleared.
        Assert.Equal(string.Concat(table.Shown.GroupBy(letter => letter).SelectMany(same => same)), table.Shown);

        if (table.Rig.IsRunningLevel)
        {
            static bool Covers(Cell upper, Cell lower) =>
                upper.MyLayer > lower.MyLayer && upper.LayerPosition - lower.LayerPosition is { X: >= -1 and <= 1, Y: >= -1 and <= 1 };
            // A tile can move exactly when nothing higher overlaps it. This is checked only while
            // the level runs, not during a power-up or after the end.
            Assert.All(onPiles, tile => Assert.Equal(!onPiles.Exists(other => Covers(other, tile)), tile.CanMove));
        }
    }

    private static void AssertAtRest(Table table, Dictionary<Cell, (Vector3 Place, float Size)> homes)
    {
        // Sorted, so only the types and their numbers have to agree, not the order of the slots.
        Assert.Equal(table.Held.Order(), table.Shown.Order());
        Assert.All(table.Tiles, tile => Assert.Equal(!tile.IsOnBar || table.Tray.VituralListCellsOnBay.Contains(tile), tile.Active));
        Assert.All(
            table.Tray.ListCellsOnBayData,
            (entry, slot) => Near.Equal(table.Tray.GetPositionWithIndex(slot), entry.cell.Node.Position));
        foreach (var tile in table.Board.ListAllCell)
        {
            Near.Equal(homes[tile].Place, tile.Node.Position);
            Assert.Equal(homes[tile].Size, tile.Node.WorldScale.X, 0.0001f);
            // A white back belongs to free tiles only, and each height adds 100 to the sorting
            // order.
            Assert.Equal((tile.CanMove, 100 * tile.MyLayer), (tile.Back.Color == Color.White, tile.Face.SortingOrder));
            Assert.Same(SOListTexture.Face(tile.CellID), tile.Face.Sprite);
        }
    }

    private static string TypeCounts(Table table) => string.Concat(Table.Letters(table.Tiles).Order());

    /// <summary>
    /// Reads the target rather than the current place, so the homes are right even while the intro
    /// is still moving the tiles.
    /// </summary>
    private static Dictionary<Cell, (Vector3, float)> Poses(Table table) =>
        table.Tiles.ToDictionary(tile => tile, tile => (table.Board.Node.ToWorld(tile.TargetLocalPos), table.Board.Node.Scale));
}
