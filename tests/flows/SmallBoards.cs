namespace Brimlet.Tests;

/// <summary>Flat boards written as letters, one to a tile, in place of the shipped ones.</summary>
internal static class SmallBoards
{
    /// <summary>Five triples: enough to fill the tray, and quick to win.</summary>
    public const string Plain = "aaabbbcccdddeee";

    private const int Columns = 6;

    /// <summary>Every stage of every mode plays these tiles from now on. ? is the hint tile, + pays for each match and $ pays once.</summary>
    public static Driver WithBoard(this Driver game, string tiles = Plain)
    {
        var stages = game.Level.ListStageInfo;
        var challenges = DailyChallengeManager.Instance.Data.ListChallenges.Select(day => day.SubStageInfo);
        foreach (var stage in stages.listStage.Concat(challenges).Append(stages.StageDailyMode))
        {
            var identifier = stage.listSubStages[0].stageIdentifier;
            stage.listSubStages = [new SOSubStage { stageIdentifier = identifier, layerDatas = [.. tiles.Select(Pile)] }];
        }

        return game;
    }

    public static void TapTiles(this Driver game, string tiles)
    {
        foreach (var letter in tiles)
        {
            game.TapTile(game.Tile(letter));
        }
    }

    public static Cell Tile(this Driver game, char letter) => game.FreeTiles.First(tile => tile.CellID == TypeOf(letter));

    /// <summary>Opens the settings and presses one of their buttons.</summary>
    public static void ChooseInSettings(this Driver game, string button)
    {
        game.Tap("settings");
        game.WaitUntil(() => Time.Scale == 0);
        game.Tap(button);
    }

    private static CellType TypeOf(char letter) => letter switch
    {
        '?' => CellType.tile_auto_hint,
        '+' => CellType.tile_get_coin_per_match,
        '$' => CellType.tile_get_coin_1_time,
        _ => (CellType)(letter - 'a'),
    };

    private static SOSubStage.LayerData Pile(char letter, int index) => new()
    {
        position = new Vector2Int(index / Columns * 2, index % Columns * 2),
        cellDatas = [new SOSubStage.CellData { cellID = TypeOf(letter) }],
    };
}
