namespace Brimlet;

/// <summary>What two characters on a map stand for: a tile, and how its pile behaves.</summary>
internal sealed record TileMark(CellType Type = CellType.WhiteCell)
{
    /// <summary>What a pooled tile is until its pool has chosen.</summary>
    private const CellType PoolStandIn = CellType.lion_yellow_head;

    public int Pool { get; private init; } = SOSubStage.CellData.NoPool;

    public bool IsLesson { get; private init; }

    public bool Hides { get; private init; }

    public Vector3 FanDirection { get; private init; }

    public float FanStep { get; private init; }

    /// <summary>The marks that need no <c>tile</c> line: an open slot, one on a hiding pile, and a pool's number.</summary>
    public static TileMark? BuiltIn(string mark) => mark switch
    {
        "[]" => new TileMark(),
        "{}" => new TileMark { Hides = true },
        [>= '0' and <= '9', >= '0' and <= '9'] => new TileMark(PoolStandIn) { Pool = int.Parse(mark) },
        _ => null,
    };

    /// <summary>Reads a description like <c>fox_orange_head, lesson</c> or <c>open, hides, fan right 0.15</c>.</summary>
    public static TileMark Parse(BoardLine description) => description.Split(',').Aggregate(new TileMark(), (mark, phrase) =>
        phrase.Words switch
        {
            [{ Text: "open" }] => mark,
            [{ Text: "lesson" }] => mark with { IsLesson = true },
            [{ Text: "hides" }] => mark with { Hides = true },
            [{ Text: "pool" }, var id] =>
                mark with { Pool = id.AsWhole(), Type = mark.Type == CellType.WhiteCell ? PoolStandIn : mark.Type },
            [{ Text: "fan" }, var way, var step] => mark with { FanDirection = Direction(way), FanStep = step.AsNumber() },
            [{ Text: "fan" }, var x, var y, var z, var step] =>
                mark with { FanDirection = new(x.AsNumber(), y.AsNumber(), z.AsNumber()), FanStep = step.AsNumber() },
            _ => mark with { Type = phrase.AsTileType() },
        });

    public void PutOn(SOSubStage.LayerData pile, int height)
    {
        pile.cellDatas.Add(new() { layerOrder = height, cellID = Type, isTutorial = IsLesson, poolID = Pool });
        pile.isNeedToHideCellTexture |= Hides;
        if (FanStep != 0)
        {
            (pile.offsetDirection, pile.offset) = (FanDirection, FanStep);
        }
    }

    private static Vector3 Direction(BoardLine way) => way.Text switch
    {
        "left" => -Vector3.UnitX,
        "right" => Vector3.UnitX,
        "up" => Vector3.UnitZ,
        "down" => -Vector3.UnitZ,
        _ => throw way.Refuse($"a pile fans left, right, up or down, not \"{way.Text}\""),
    };
}
