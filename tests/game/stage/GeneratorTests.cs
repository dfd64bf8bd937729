/*
 * Checks how tiles are dealt and shuffled on small boards written as text, and whether the results
 * can be solved. Deal and Board turn the text into a board through BoardFile, and the tests then
 * read the fill order, the generator's solution or a solver's verdict. Deals are random, so the
 * tests assert rules that hold for each deal, or a share over many deals. The game started for
 * each test stays alive until Dispose.
 */
using static Brimlet.SOSubStage;

namespace Brimlet.Tests;

public sealed class GeneratorTests : IDisposable
{
    private readonly Driver _game = Driver.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A single pile of 36 tiles forces the order from bottom to top. Hard, for example, must give
    /// rounds of nine tiles with three types, each exactly three times.
    /// </summary>
    [Theory]
    [InlineData(RandomType.Easy, 1)]
    [InlineData(RandomType.Medium, 2)]
    [InlineData(RandomType.Hard, 3)]
    [InlineData(RandomType.HardPlus, 6)]
    public void ARoundFillsUpwardsWithOneTripleOfEachOfItsTypes(RandomType difficulty, int typesPerRound)
    {
        var order = Deal($"deal: {difficulty}|types: 12|height 0-35|[]").FillOrder;

        Assert.Equal(Enumerable.Range(0, 36), order.Select(tile => tile.MyLayer));
        var rounds = order.Select(tile => tile.CellID).Chunk(3 * typesPerRound);
        Assert.All(
            rounds,
            round => Assert.Equal(Enumerable.Repeat(3, typesPerRound), round.CountBy(type => type).Select(count => count.Value)));
    }

    [Fact]
    public void EveryTripleIsSplitBetweenHiddenAndVisiblePilesWhileBothHaveRoom()
    {
        var order = Deal("deal: Easy|types: 12|height 0-17|[]{}").FillOrder;
        // Each pile has 18 tiles and a split triple takes at most two from one, so eight triples
        // use at most 16 and neither pile runs out within these 24 tiles.
        Assert.All(order.Take(24).Chunk(3), triple => Assert.Equal(2, triple.DistinctBy(tile => tile.Position).Count()));
    }

    [Theory]
    [InlineData(RandomType.Easy)]
    [InlineData(RandomType.HardPlus)]
    [InlineData(RandomType.Extreme)]
    [InlineData(RandomType.NoRandom)]
    public void AShuffleSkipsAnEmptiedHeightAndKeepsEveryCount(RandomType difficulty)
    {
        var board = Deal("deal: Hard|types: 4|height 0-2|[][][][]");
        board.Tiles.FindAll(tile => tile.MyLayer == 1).ForEach(board.Take);
        // Counts are taken before the types are overwritten, so the shuffle can restore them only
        // from this dictionary. Eight tiles are left, so they cannot all be in triples.
        var counts = board.Tiles.CountBy(tile => tile.CellID).ToDictionary();
        board.Tiles.ForEach(tile => tile.CellID = CellType.tile_auto_hint);

        var generator = BaseRandomGenerate.ForShuffle(difficulty);
        var slots = generator.RandomGenerateShuffleInGame(board.Piles, counts);

        Assert.Equal(counts, board.Tiles.CountBy(tile => tile.CellID).ToDictionary());
        // The emptied height keeps its entry with no slots, so heights are not renumbered.
        Assert.Equal([4, 0, 4], slots.Values.Select(height => height.Count));
        var order = generator.solveWay.Cast<PaperBoard.Tile>().ToList();
        // Extreme records no solution. The others list each tile, the lower of a pile before the
        // upper.
        Assert.Equal(difficulty == RandomType.Extreme ? 0 : 8, order.Count);
        Assert.All(order.GroupBy(tile => tile.Position), pile => Assert.Equal([0, 2], pile.Select(tile => tile.MyLayer)));
    }

    [Theory]
    [InlineData(RandomType.Hard, 9)]
    [InlineData(RandomType.Extreme, 3)]
    public void ASteppedDealWaitsForItsSignal(RandomType difficulty, int tilesPerStep)
    {
        var board = Deal("deal: Hard|types: 1|height 0-5|[][][]");
        // Blank tiles mark what is still to be dealt, and the generator is told to accept only
        // those.
        board.Tiles.ForEach(tile => tile.CellID = CellType.WhiteCell);
        var generator = BaseRandomGenerate.ForDeal(difficulty);
        generator.CreateDictLayerCellData(board.Piles, onlyAcceptWhiteCell: true);
        int Dealt() => board.Tiles.Count(tile => tile.CellID != CellType.WhiteCell);

        var pairs = Enumerable.Range(0, 6).Select(type => new WhiteCellData((CellType)type, 3)).ToList();
        _game.Get<StorageHelper>().StartRoutine(generator.RandomGeneratePatternInEditor(new LayerComposite[0, 0], pairs));
        _game.Step(3);
        // The routine has to pause after one step even though three frames have passed: nine tiles
        // for Hard, three for Extreme.
        Assert.Equal(tilesPerStep, Dealt());
        generator.nextStep = true;
        _game.Step(3);
        Assert.Equal(2 * tilesPerStep, Dealt());
        // The generator must not use up the caller's quantities while dealing.
        Assert.All(pairs, pair => Assert.Equal(3, pair.quantity));
    }

    // The top tile rests on height 1 and also covers the second ground tile. Unless height 1 links the two, the deal
    // fills the top tile first one time in eight, and the fill order read backwards then asks for a covered tile.
    [Theory]
    [InlineData("[]", 0.83, 0.92)]
    [InlineData(".[]", 1, 1)]
    public void TheFillOrderIsASolutionOnlyWhereATileIsLinkedToAllItCovers(string middle, double least, double most)
    {
        // Six tiles make two triples. With "[]" the middle tile touches only the first ground
        // tile, while ".[]" is shifted by one column and covers both.
        var board = Board($"deal: Easy|types: 2|height 0|[][]..[][]|height 1|{middle}|height 2|.[]");
        // One failure in eight means a share of 0.875, and over 800 deals the bounds leave nearly
        // four standard deviations on either side.
        Assert.InRange(board.ShareOfDeals(800, Solver.ClearsInReverseFillOrder), least, most);
    }

    [Fact]
    public void TheSolversTellFairBoardsFromUnfairOnes()
    {
        // Builds one pile whose pool numbers repeat in a cycle, each pool having three tiles.
        // Taken from the top, three pools complete a triple with the seventh tile, while four
        // pools leave eight loose tiles before the ninth completes one.
        static string Tower(int types) =>
            "universal pools: yes" + string.Concat(
                Enumerable.Range(0, 3 * types).Select(height => $"|height {height}|0{height % types}"));
        Assert.True(Solver.Clears(Deal(Tower(types: 3))));
        Assert.False(Solver.Clears(Deal(Tower(types: 4))));
        Assert.False(CasualPlayer.Wins(Deal(Tower(types: 4))));
    }

    private static PaperBoard Deal(string lines) => Board(lines).Deal();

    /// <summary>
    /// No type is locked here, unlike in the board file tests, so each may be dealt.
    /// </summary>
    private static ShippedBoard Board(string lines) =>
        new("test", "01", 1, BoardFile.Read("test.txt", $"name: Test|{lines}".Replace('|', '\n'), locked: []));
}
