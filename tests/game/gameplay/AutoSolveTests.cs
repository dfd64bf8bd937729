/*
 * Lets the game's own solver, RandomSolveTheGame, play a small authored board to its end. Both
 * tests go through StartSolving, which builds the table and starts the routine, so the solver
 * advances only while a test waits. The fixed coin tiles decide the outcome: left alone they keep
 * the board from being won, and dealt anew they can be cleared.
 */
namespace Brimlet.Tests;

public class AutoSolveTests
{
    private const string Board = """
        name: Test
        deal: Easy
        types: 4
        tile $$: tile_get_coin_1_time
        height 0-3
        [][][]
        height 4
        $$$$$$
        """;

    [Fact]
    public void ItClearsWhatWasDealtAndLeavesTheFixedTiles()
    {
        using var table = StartSolving();
        table.Game.Wait(10);

        Assert.Equal(Enumerable.Repeat(CellType.tile_get_coin_1_time, 3), table.Board.ListAllCell.Select(tile => tile.CellID));
        Assert.Equal(("", 0, 0), (table.Shown, table.Rig.Wins, table.Rig.Losses));
    }

    [Fact]
    public void ItFollowsAShuffleWhichDealsTheFixedTilesToo()
    {
        using var table = StartSolving();
        // Six tiles are the three fixed ones and one last dealt triple, so the shuffle comes while
        // the solver is still at work.
        table.Game.WaitUntil(() => table.Board.ListAllCell.Count == 6);
        table.Board.Shuffle();
        table.Game.Wait(10);

        Assert.Equal(("", 1, 0), (table.Shown, table.Rig.Wins, table.Rig.Losses));
    }

    private static Table StartSolving()
    {
        var table = new Table(BoardFile.Read("test.txt", Board, locked: []));
        table.Rig.StartRoutine(table.Board.RandomSolveTheGame());
        return table;
    }
}
