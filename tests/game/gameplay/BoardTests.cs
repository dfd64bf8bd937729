/*
 * Plays single boards through a Table and checks placing, picking, covering, power-ups and the end
 * of a stage. A test builds a record, presses or taps tiles, lets game time pass, and then reads
 * the piles, the tray and the rig's counters. Time matters throughout: many checks fall on purpose
 * in the middle of an animation, and Settle is called where everything must have come to rest.
 * Tiles are reused from one board to the next, so several tests look for state that leaks through
 * them.
 */
using static Brimlet.GameplayManager;

namespace Brimlet.Tests;

public class BoardTests
{
    [Fact]
    public void ABoardIsScaledAndPlacedByItsSpans()
    {
        // The piles lie eight steps apart across and four apart in depth, at 0.45 a step: 3.6
        // wide, hence the two ends at 1.8 either side. The 1.84 is 4 × 0.45 plus 0.02 for each of
        // the two heights, which also lift the tile by 0.2 each.
        using var table = new Table(Table.Of((1, 3, 0, 'A'), (5, 11, 0, 'A'), (5, 11, 2, 'A')));
        var scale = MathF.Sqrt(7.2f / 3.6f);
        var bottom = (2 - 0.92f) * MathF.Sqrt(scale);
        Near.Equal(new Vector3(-1.8f, 0, bottom) * scale, table.Tiles[0].Node.Position);
        Near.Equal(new Vector3(1.8f, 0.4f, bottom + 1.84f) * scale, table.Tiles[2].Node.Position);

        // Three tiles on one pile have no width to fit, and the board must then keep scale 1.
        table.Build(Table.Of((4, 4, 0, 'A'), (4, 4, 1, 'A'), (4, 4, 2, 'A')));
        Assert.Equal(1, table.Board.Node.Scale);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.6f)]
    public void AtAnyScaleTheTileUnderThePointerIsPickedAndComesBackExactly(float scale)
    {
        var record = Table.Of((0, 0, 0, 'A'), (0, 2, 0, 'B'), (0, 4, 0, 'C'));
        // The scale is the root of the wanted width over the real one. These tiles span four
        // steps, or 1.8, so for 0.5 the layout asks for 0.45, and the root of 0.45 / 1.8 is 0.5
        // again.
        record.ScaleLayout = new(true, 1.8f * scale * scale, 10);
        using var table = new Table(record);
        var tile = table.Tiles[1];
        var home = tile.Node.Position;
        // Neighbours are 0.9 apart, so 0.44 lies just inside the tile's half width of 0.45 and a
        // slightly wrong scale would pick another tile or none.
        foreach (var across in new[] { -0.44f, 0.44f })
        {
            var edge = Camera.Main.WorldToScreen(home + (new Vector3(across, 0, across) * scale));
            table.Game.Press(edge);
            // After 0.6 seconds the press no longer counts as a quick tap, so letting go far away
            // puts the tile back instead of playing it.
            table.Game.Wait(0.6);
            Assert.Equal(1.1f * scale, tile.Node.WorldScale.X, 0.0001f);
            table.Game.Release(default);
            // Three coarse frames make the return overshoot its end if it isn't clamped; the tile
            // must still land exactly at home.
            table.Game.Step(3, 0.11);
            AssertHome();

            table.Game.TapAt(edge);
            table.Settle();
            Assert.Equal("B", table.Held);
            table.Tray.Rewind();
            table.Settle();
            AssertHome();
        }

        void AssertHome()
        {
            Near.Equal(home, tile.Node.Position);
            Assert.Equal(scale, tile.Node.WorldScale.X, 0.0001f);
        }
    }

    /// <summary>
    /// The rows sit on both sides of two limits. Held for 0.4 seconds, a tile is taken even when
    /// released 5 units away; held for 0.6 it is taken at 1 unit but not at 1.2.
    /// </summary>
    [Theory]
    [InlineData(0.4, 5, "A", 1)]
    [InlineData(0.6, 1, "A", 1)]
    [InlineData(0.6, 1.2f, "", 2)]
    public void AQuickTapCountsAnywhereAndALongPressOnlyNearItsTile(double held, float slid, string tray, int pulses)
    {
        using var table = new Table(Table.Flat("ABCDEF"));
        var tile = table.Tiles[0];
        table.Game.Press(tile.ScreenPosition);
        table.Game.Wait(held);
        table.Game.Release(Camera.Main.WorldToScreen(tile.Node.Position + new Vector3(slid, 0, 0)));
        Assert.Equal((tray, pulses), (table.Held, table.Rig.Pulses));
    }

    [Fact]
    public void EachFingerTakesItsOwnTileAndOnlyOnce()
    {
        using var table = new Table(Table.Flat("ABCDEF"));
        var (first, second) = (table.Tiles[0].ScreenPosition, table.Tiles[1].ScreenPosition);
        table.Game.Press(first, finger: 1);
        table.Game.Press(second, finger: 2);
        table.Game.Press(second, finger: 3);
        // Finger 2 lets go over the first tile, yet takes B, because a quick tap counts for the
        // tile that was pressed. Finger 3 pressed that same tile, and its release must add
        // nothing.
        table.Game.Release(first, finger: 2);
        table.Game.Release(second, finger: 3);
        Assert.Equal("B", table.Held);
        table.Game.Release(first, finger: 1);
        Assert.Equal("BA", table.Held);
        Assert.DoesNotContain(table.Game.Log, line => line.Kind == LogKind.Error);
    }

    /// <summary>
    /// Each case loses the release in another way: the rig stops forwarding fingers, the window
    /// loses focus, or the level ends with the finger still down.
    /// </summary>
    [Theory]
    [InlineData("popup")]
    [InlineData("focus")]
    [InlineData("end")]
    public void APressWhoseReleaseNeverArrivesReturnsToRest(string interruption)
    {
        using var table = new Table(Table.Flat("ABCDEF"));
        var tile = table.Tiles[0];
        table.Game.Press(tile.ScreenPosition);
        table.Game.Wait(0.2);
        if (interruption == "popup")
        {
            table.Rig.ForwardsFingers = false;
            table.Game.Release(tile.ScreenPosition);
        }
        else if (interruption == "focus")
        {
            table.Game.World.SetFocus(false);
        }
        else
        {
            table.Rig.HandleLoseEvent(ELoseType.OutOfTime);
        }

        table.Settle();
        // At rest the tile has the board's scale and sorting order 0, which is 100 times its
        // height of 0.
        Assert.Equal((table.Board.Node.Scale, 0, ""), (tile.Node.Scale, tile.Face.SortingOrder, table.Held));
    }

    [Fact]
    public void TheBoardCompletesOnceAMomentAfterItsLastTile()
    {
        using var table = new Table(Table.Flat("AAA"));
        table.Tap(0, 1, 2);
        table.Game.Wait(0.7);
        // The extra check meets a board that is already empty. It must neither win at once nor
        // start a second countdown, so the win still comes once, between 0.7 and 0.85 seconds
        // after the taps.
        table.Board.CheckEndStageCondition();
        Assert.Equal(0, table.Rig.Wins);
        table.Game.Wait(0.15);
        Assert.Equal(1, table.Rig.Wins);
        table.Settle();
        Assert.Equal(1, table.Rig.Wins);
    }

    [Fact]
    public void NothingOfABoardThatWasTornDownReachesTheNext()
    {
        using var table = new Table(Table.Flat("AAA"));
        var old = table.Tiles;
        // This lets the first board pick a hint. Calling Hint after the rebuild must not play that
        // choice, so the tray has to stay empty.
        table.Board.CanUseHint([], []);
        table.Tap(0, 1, 2);
        // Stops while the cleared triple is fading, so its animations are still running when the
        // tiles are taken for the next board.
        table.Game.WaitUntil(() => old[0].Face.Alpha < 0.9f);

        table.Build(Table.Flat("BBB"));
        table.Board.Hint();
        table.Settle();
        // Sets compare the cells by identity here: the new board must use the very same three, or
        // the checks below would prove nothing about leftovers.
        Assert.Equal(old.ToHashSet(), table.Tiles.ToHashSet());
        Assert.Equal((0, ""), (table.Rig.Wins, table.Shown));
        Assert.All(
            table.Tiles,
            tile => Assert.Equal((true, table.Board.Node.Scale, Color.White), (tile.Active, tile.Node.Scale, tile.Face.Color)));
    }

    [Fact]
    public void APooledTileCountsAsShownOnlyWithTheTypeItsPoolGaveIt()
    {
        var record = Table.Flat("AAABBB");
        // The three B tiles become lions tied to pool 1, whose only candidate is type 2, so they
        // are dealt as C.
        foreach (var tile in record.layerDatas.SelectMany(pile => pile.cellDatas).Where(tile => tile.cellID == (CellType)1))
        {
            (tile.cellID, tile.poolID) = (CellType.lion_yellow_head, 1);
        }

        record.ListCellPools = [new() { PoolID = 1, ListCellTypes = [(CellType)2] }];
        // This board shows type D before PrebakeTexture is called. Neither D nor the authored lion
        // may turn up among the used types, only 0 and 2, which were really dealt.
        using var table = new Table(Table.Flat("D"));
        var theme = ThemeUtils.Instance;
        theme.PrebakeTexture();
        table.Build(record);
        theme.SaveToPreviousUsedCellIdList();

        Assert.Equal("AAACCC", Table.Letters(table.Tiles));
        Assert.Equal([(CellType)0, (CellType)2], theme.ListCellID);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void ACoveredTileHidesItsFaceInTheHiddenModeAndOnAHidingPile(bool hiddenMode, bool hidingPile, float alpha)
    {
        using var table = new Table(Table.Flat("AAA"));
        // One step aside on both axes still overlaps, so B at height 3 covers A. The first pile is
        // A's, which is why the hiding flag is set on index 0.
        var record = Table.Of((0, 0, 0, 'A'), (1, 1, 3, 'B'), (0, 8, 0, 'C'));
        (table.Rig.IsHiddenMode, record.layerDatas[0].isNeedToHideCellTexture) = (hiddenMode, hidingPile);
        table.Build(record);
        Assert.Equal(alpha, table.Tiles[0].Face.Alpha);
        Assert.Same(Cell.BackSprite(isFaceDown: alpha == 0), table.Tiles[0].Back.Sprite);
        // Taking B uncovers A, which must turn face up in every mode.
        table.Tap(1);
        table.Settle();
        Assert.Equal((Color.White, Cell.BackSprite(isFaceDown: false)), (table.Tiles[0].Face.Color, table.Tiles[0].Back.Sprite));
    }

    [Fact]
    public void AHintPlaysItsCoveredTileFirstAndGivesTheLevelBackHalfASecondAfterTheLast()
    {
        using var table = new Table(Table.Of((0, 0, 0, 'A'), (0, 0, 1, 'B'), (0, 4, 0, 'A'), (0, 8, 0, 'A')));
        table.Rig.Hint();
        // Only the covered A is in the tray at this moment. It goes first although two free ones
        // are on the board, and B stays behind on the pile it came from.
        Assert.Same(table.Tiles[0], Assert.Single(table.Tray.VituralListCellsOnBay));
        // At 0.95 seconds all three tiles have left the piles but the power-up still holds the
        // level; by 1.05 it must have let go.
        table.Game.Wait(0.95);
        Assert.Equal((GameplayState.UsingPowerUp, "B"), (table.Rig.GameplayStatus, Table.Letters(table.Board.ListAllCell)));
        table.Game.Wait(0.1);
        Assert.True(table.Rig.IsRunningLevel);
    }

    [Theory]
    [InlineData(SOPricePowerUp.PowerUp.Hint)]
    [InlineData(SOPricePowerUp.PowerUp.Rewind)]
    [InlineData(SOPricePowerUp.PowerUp.Shuffle)]
    public void APowerUpDoesNotReviveALevelThatEndedUnderIt(SOPricePowerUp.PowerUp powerUp)
    {
        using var table = new Table(Table.Flat("AAABBB"));
        // Gives the rewind a tile to take back; with an empty tray it would have nothing to do.
        table.Tap(0);
        table.Settle();
        // Indexed by the enum's value, so the actions must stay in the order Hint, Rewind,
        // Shuffle.
        Action[] uses = [() => table.Rig.Hint(), () => table.Tray.Rewind(), () => table.Board.Shuffle()];
        uses[(int)powerUp]();
        Assert.Equal(GameplayState.UsingPowerUp, table.Rig.GameplayStatus);
        // The level ends while the power-up is at work. When the power-up finishes, it must not
        // set the state back to running.
        table.Rig.HandleLoseEvent(ELoseType.OutOfTime);
        table.Settle();
        Assert.Equal(GameplayState.Endgame, table.Rig.GameplayStatus);
    }

    [Fact]
    public void AnUndoAfterAShuffleFindsTheHeightItEmptiedInPlace()
    {
        using var table = new Table(Table.Of((0, 0, 0, 'A'), (0, 0, 1, 'A'), (0, 8, 0, 'A')));
        var home = table.Tiles[1].Node.Position;
        // Empties height 1 of the first pile before the two remaining tiles are shuffled. The pile
        // has to keep that height, or the undone tile would come back in another place.
        table.Tap(1);
        table.Board.Shuffle();
        table.Settle();
        table.Tray.Rewind();
        table.Settle();
        Near.Equal(home, table.Tiles[1].Node.Position);
    }

    [Fact]
    public void PooledTypesAreRememberedForEachBoardIdentifier()
    {
        var record = Table.Flat("AAAAAA");
        record.stageIdentifier = VKSubStageID.DailyChallenge1;
        foreach (var (index, pile) in record.layerDatas.Index())
        {
            // The first three tiles share pool 0 and the next three pool 1, so a deal reads like
            // AAABBB.
            pile.cellDatas[0].poolID = index / 3;
        }

        record.IsUseUniversalPool = true;
        using var table = new Table(record);
        string Deal()
        {
            table.Rig.Build(record);
            return Table.Letters(table.Board.ListAllCell);
        }

        var first = Table.Letters(table.Tiles);
        // Three equal letters, then three equal letters of another type: the lookahead refuses the
        // same type for both pools.
        Assert.Matches(@"^(.)\1\1(?!\1)(.)\2\2$", first);
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(first, Deal()));
        // With the flag cleared the pools are drawn again on each build. A single draw may repeat
        // the first result, so one difference in five is enough.
        record.isSavedGeneratedCellPools = false;
        Assert.Contains(Enumerable.Range(0, 5), _ => Deal() != first);
    }
}
