/*
 * Checks the reader of board text files: one sample that uses most of the format is compared with
 * the resulting piles and settings, and a table of bad boards is matched with the reported file,
 * line and reason. Both go through Read, which locks one tile type. The bad boards are written on
 * one line with "|" for each line break.
 */
namespace Brimlet.Tests;

public sealed class BoardFileTests
{
    private const string Dealt = "name: Test|deal: Hard|";

    [Fact]
    public void MapsAndHeaderBecomePilesTilesAndSettings()
    {
        var board = Read("""
            # Everything at once.
            name: Sampler
            deal: Medium
            quantities: 6
            candidates: bee_yellow_right tile_auto_hint
            pool 7: ant_red_left owl_brown_straight
            fit: 5 6
            camera: 7 8.5
            tray offset: 0.5 -1
            tile Fx: fox_orange_head, lesson
            tile >>: open, hides, fan right 0.25

            height 0
            070707
            .[]{}
            height 1 lowered
            FxFxFx
            height 0-3
            ......>>
            """);

        // The second coordinate is the character column, and a tile is two characters wide. The
        // first counts up from the lowest row in steps of two, so the top row here is 2 and
        // "lowered" takes one off, giving 1.
        SOSubStage.LayerData Pile(int x, int y) => board.layerDatas.Single(pile => pile.position == new Vector2Int(x, y));
        // Height 0 has five piles and height 1 has three. The ">>" tiles on heights 0 to 3 share
        // one position and form the ninth.
        Assert.Equal(9, board.layerDatas.Count);
        Assert.Equal(7, Pile(2, 4).cellDatas.Single().poolID);
        Assert.Equal((false, true), (Pile(0, 1).isNeedToHideCellTexture, Pile(0, 3).isNeedToHideCellTexture));
        // A tile with a fixed type belongs to no pool, which is stored as -1.
        Assert.True(Pile(1, 2).cellDatas is [{ layerOrder: 1, cellID: CellType.fox_orange_head, isTutorial: true, poolID: -1 }]);
        Assert.Equal([0, 1, 2, 3], Pile(2, 6).cellDatas.Select(tile => tile.layerOrder));
        Assert.Equal(new Vector3(0.25f, 0, 0), Pile(2, 6).offsetDirection * Pile(2, 6).offset);
        // The text names only the deal's difficulty, and the shuffle's is Hard nonetheless.
        Assert.Equal((SOSubStage.RandomType.Medium, SOSubStage.RandomType.Hard), (board.randomType, board.randomShuffleType));
        Assert.Equal([CellType.bee_yellow_right, CellType.tile_auto_hint], board.whiteCellDataSerialized.cellIDs);
        Assert.Equal([CellType.ant_red_left, CellType.owl_brown_straight], board.ListCellPools.Single().ListCellTypes);
        Assert.Equal((new(true, 5, 6), new(7, 8.5f), new(0.5f, -1)), (board.ScaleLayout, board.CameraSize, board.MatchBarZOffset));
    }

    /// <summary>
    /// Each case breaks one rule. Quantities 2 and 4 add up to the six slots and fail only as
    /// non-multiples of three; the large pair exceeds the int range, so the sum must not wrap;
    /// "deal: 3" shows that a number is no substitute for a difficulty's name.
    /// </summary>
    [Theory]
    [InlineData(Dealt + "types: 1|height 0|[][]", "line 3: 2 open slots do not make triples")]
    [InlineData(Dealt + "types: 2|height 0|[][][]", "line 3: 3 open slots cannot hold 2 types")]
    [InlineData(Dealt + "quantities: 3 3|height 0|[][][]", "line 3: 6 tiles do not fit 3 open slots")]
    [InlineData(Dealt + "quantities: 2 4|height 0-1|[][][]", "line 3: every quantity must be a multiple of three")]
    [InlineData(Dealt + "types: 2|candidates: ant_red_left owl_brown_straight|height 0-1|[][][]", "line 3: 2 types are needed, and only 1")]
    [InlineData(Dealt + "types: 1|height 0|[][]|height 0|[]", "line 7: the tile in column 1 repeats")]
    [InlineData(Dealt + "types: 1|height 0|[][]|height 0 lowered|...[]", "line 7: the tile in column 4 repeats or overlaps")]
    [InlineData(Dealt + "types: 1|height 0|[][][", "line 5: \"[\" in column 5 marks no tile")]
    [InlineData(Dealt + "types: 1|height 3-1|[]", "line 4: \"1\" is not a whole number of 3 or more")]
    [InlineData(Dealt + "types: 1|colour: red|height 0|[][][]", "line 4: \"colour\" means nothing here")]
    [InlineData("name: Test|deal: 3|types: 1|height 0|[][][]", "line 2: \"3\" is not a difficulty")]
    [InlineData("name: Test|tile Fx: fox|height 0|FxFxFx", "line 2: \"fox\" is not a tile type")]
    [InlineData("name: Test|universal pools: yes|height 0|010102", "the 2 tiles of pool 1 do not make triples")]
    [InlineData("name: Test|height 0|010101", "pool 1 needs")]
    [InlineData(Dealt + "types: 1|tile ##: open|height 0|######|[][][]", "line 4: \"##\" cannot mark a tile")]
    [InlineData(Dealt + "quantities: 2147483646 6|height 0|[][][]", "line 3: 2147483652 tiles do not fit")]
    [InlineData("name: Test", "the board has no tiles")]
    public void ABadBoardIsRefusedByFileLineAndReason(string lines, string reason)
    {
        var message = Assert.Throws<ContentException>(() => Read(lines.Replace('|', '\n'))).Message;
        Assert.StartsWith("content/stages/test.txt", message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// With ant_red_left locked, a list of two candidates that includes it offers only one usable
    /// type.
    /// </summary>
    private static SOSubStage Read(string text) => BoardFile.Read("stages/test.txt", text, locked: [CellType.ant_red_left]);
}
