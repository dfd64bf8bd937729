/*
 * Checks the tray that collects tapped tiles: grouping, clearing in threes, losing at seven, undo,
 * resizing and idle cost. It keeps two lists, and the tests rely on the difference: the logical
 * one (Held) changes with the tap, while the visual one (Shown) follows as tiles fly, land and
 * clear. Checks made right after the taps therefore read the first, and the second is read after
 * Settle.
 */
namespace Brimlet.Tests;

public class TrayTests
{
    /// <summary>
    /// In the second row the last A completes a triple, so seven taps leave four tiles and no loss.
    /// In the third the seventh tile loses the level, and F is no longer taken.
    /// </summary>
    [Theory]
    [InlineData("ABCAB", "AABBC", 0, "")]
    [InlineData("AABCDEA", "BCDE", 0, "A")]
    [InlineData("AABBCDEF", "AABBCDE", 1, "")]
    public void TilesGroupByTypeClearInThreesAndLoseAtSeven(string taps, string left, int losses, string matches)
    {
        using var table = new Table(Table.Flat(taps));
        var matched = "";
        table.Tray.onMatchSuccess = (type, _) => matched += (char)('A' + (int)type);
        table.Tap([.. Enumerable.Range(0, taps.Length)]);
        // The match is reported only when the clearing is shown, so nothing has been matched yet
        // although the held tiles are already right.
        Assert.Equal((left, losses, ""), (table.Held, table.Rig.Losses, matched));
        table.Settle();
        Assert.Equal((left, matches), (table.Shown, matched));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void ATileSlidesAsideAsFastAtAnyFrameRate(int framesPerSecond)
    {
        using var table = new Table(Table.Flat("ABA"));
        table.Tap(0, 1);
        table.Settle();
        table.Tap(2);
        // The second A goes next to the first and pushes B one slot on, so the last entry is the
        // tile that slides.
        var pushed = table.Tray.ListCellsOnBayData[^1];
        var frames = Enumerable.Range(0, framesPerSecond).Count(_ =>
        {
            table.Game.Step(seconds: 1.0 / framesPerSecond);
            return pushed.IsMoving;
        });
        // Moving frames divided by the rate give seconds: 3 to 5 frames at 30 a second, 22 to 40
        // at 240.
        Assert.InRange((double)frames / framesPerSecond, 0.09, 0.17);
    }

    [Fact]
    public void ATileHandedToAFullTrayStaysOnItsPileAndCanBeTappedLater()
    {
        using var table = new Table(Table.Flat("ABCDEF"));
        // Set by hand, this makes the tray refuse tiles without filling it. The refused tile must
        // be back on its pile at its usual size.
        table.Tray.IsLose = true;
        table.Tap(0);
        table.Settle();
        Assert.Equal((6, table.Board.Node.Scale), (table.Board.ListAllCellRemain.Count, table.Tiles[0].Node.Scale));
        table.Tray.IsLose = false;
        table.Tap(0);
        Assert.Equal("A", table.Held);
    }

    [Fact]
    public void UndoWaitsForTheTrayAndTakesTheNewestTileThatWasNotCleared()
    {
        using var table = new Table(Table.Flat("ACBAAD"));
        var answers = 0;
        table.Tap(0, 1, 2, 3, 4);
        table.Tray.Rewind(() => answers++);
        // The third A has just cleared and the tray is still busy, so this undo changes nothing,
        // yet its callback must be answered.
        Assert.Equal((1, "CB"), (answers, table.Held));
        table.Settle();
        table.Tray.Rewind(() => answers++);
        table.Settle();
        // The A tiles were tapped after B but are cleared, so B is the newest tile that can come
        // back.
        Assert.Equal((2, "C", "BD"), (answers, table.Shown, Table.Letters(table.Board.ListAllCell)));
    }

    [Fact]
    public void AFourthTileThatLandsBeforeTheThirdIsNotClearedInItsPlace()
    {
        // The third A starts far away and the fourth close by, so the fourth lands first. The
        // triple must still consist of the first three tapped.
        using var table = new Table(Table.Of((0, 0, 0, 'A'), (0, 2, 0, 'A'), (20, 14, 0, 'A'), (0, 6, 0, 'A')));
        table.Tap(0, 1);
        table.Settle();
        table.Tap(2, 3);
        table.Settle();
        Assert.Same(table.Tiles[3], Assert.Single(table.Tray.ListCellsOnBayData).cell);
    }

    [Theory]
    [InlineData(720, 960, 8f)]
    [InlineData(540, 960, 8.5f)]
    [InlineData(486, 1080, 12f)]
    public void TheCameraTheTrayAndItsTilesFollowAResizeAtOnce(int width, int height, float cameraSize)
    {
        var record = Table.Flat("ABCDEF");
        record.CameraSize = new(8, 12);
        using var table = new Table(record, size: (500, 1000));
        table.Tap(0);
        table.Settle();
        // No frame is stepped between the resize and the checks, so camera, tray and tiles must
        // all move within this call.
        table.Game.World.Resize(width, height);

        var hull = table.Tray.ScreenRect;
        Assert.Equal(cameraSize, Camera.Main.Size, 0.001f);
        Assert.InRange(hull.Max.Y, 520, 540);
        // The first of seven slots is three slots left of the middle, 133.5 apart on every screen
        // size.
        Assert.Equal(hull.Centre.X - (3 * 133.5f), table.Tiles[0].ScreenPosition.X, 0.1f);
        Assert.InRange(table.Tiles[0].ScreenPosition.Y - hull.Centre.Y, 8, 9);
    }

    [Fact]
    public void TilesRestingInTheTrayAllocateNothing()
    {
        using var table = new Table(Table.Flat("AABCDE"));
        table.Tap(0, 1, 2);
        table.Settle();

        // The quietest of three seconds: the runtime may allocate once, but the tray's recheck would do so in each.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => Measure.AllocatedBytes(() => table.Game.World.Step(Driver.FrameSeconds), 60)));
    }
}
