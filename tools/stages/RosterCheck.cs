/*
 * Gathers breaches from three groups of rules: the story boards, the tile sets, and the daily and
 * challenge boards. A rule about a whole group goes through Unless, which yields its message only
 * when the rule fails, while a rule about single items filters out the offenders and names each.
 * Run joins the three lists, so an empty result means that every rule held.
 */
namespace Brimlet.Tools;

/// <summary>The game has the boards it promises, and lessons, special tiles and new animals come where they belong.</summary>
public sealed class RosterCheck : ICheck
{
    private const int StoryLevels = 120;
    private const int Silhouettes = 100;
    private const int DailyBoards = 12;
    private const int LessonLevels = 4;
    /// <summary>
    /// Layer orders count from 0, so a lesson board may use orders 0 to 2.
    /// </summary>
    private const int LessonHeights = 3;
    private const int FirstChapterLevels = 30;
    private const int LevelWithAllAnimals = 100;
    private const int TreasureInterval = 10;
    private const float HumanSecondsPerTap = 1;

    public IEnumerable<string> Run(bool isShort) => [.. Story(), .. TileSets(), .. OtherModes()];

    private static IEnumerable<string> Unless(bool holds, string breach) => holds ? [] : [breach];

    /// <summary>The ground tiles as text, the same for a shape and its mirror image. Fanned side piles do not count.</summary>
    private static string Silhouette(SOSubStage board)
    {
        // A pile belongs to the ground only if it is not shifted and has a tile in layer 0.
        var ground = board.layerDatas.Where(pile => pile.offset == 0 && pile.cellDatas.Exists(tile => tile.layerOrder == 0))
            .Select(pile => pile.position)
            .ToList();
        string Outline(int side)
        {
            // Positions are taken relative to the first one in sorted order, so where the shape
            // lies does not matter. Spots (2, 1) and (3, 2) become (0, 0) and (1, 1); with side -1
            // they become (0, 0) and (1, -1).
            var spots = ground.Select(spot => (spot.X, Y: spot.Y * side)).Order().ToList();
            return string.Concat(spots.Select(spot => (spot.X - spots[0].X, spot.Y - spots[0].Y)));
        }

        // A shape and its mirror image yield the same two outlines, so picking the first by a
        // fixed order gives both the same text.
        return new[] { Outline(1), Outline(-1) }.Order(StringComparer.Ordinal).First();
    }

    private static List<string> Story()
    {
        var boards = ShippedBoard.Story();
        var levels = boards.GroupBy(board => board.Level).ToList();
        // Grouping keeps the boards' order, so First is the level's first variant, and replay
        // boards add nothing to this count.
        var silhouettes = levels.DistinctBy(level => Silhouette(level.First().Record)).Count();
        // Needs at least one story board: Min, and boards[0] below, throw on an empty list.
        var sizes = boards.ConvertAll(board => board.Tiles.Count());
        Console.WriteLine($"{levels.Count} levels with {silhouettes} silhouettes on first play");
        Console.WriteLine($"{boards.Count} story boards of {sizes.Min()} to {sizes.Max()} tiles");

        // The board is dealt because the lesson rule asks whether tiles can move and which type
        // they show, and a record's tiles are not yet in play.
        var first = boards[0].Deal().Tiles.FindAll(tile => tile.IsTutorial);
        // Looks at the types set on tiles and also at those listed in the white cell data, so a
        // special type counts in either place. The white cell itself lies above the animals too
        // and has to be left out.
        static bool HasSpecials(ShippedBoard board) =>
            board.Tiles.Select(tile => tile.cellID).Concat(board.Record.whiteCellDataSerialized.cellIDs)
            .Any(type => type is > CellType.TotalAnimals and not CellType.WhiteCell);
        return
        [
            .. Unless(levels.Count >= StoryLevels, $"there are fewer than {StoryLevels} levels"),
            .. Unless(silhouettes >= Silhouettes, $"there are fewer than {Silhouettes} silhouettes"),
            .. levels.Where(level => level.Count() < 2).Select(level => $"level {level.Key} has no board for a replay"),
            .. Unless(
                first.Count == TrayRule.Triple && first.TrueForAll(tile => tile.CanMove && tile.CellID == first[0].CellID),
                $"{boards[0]} needs one free triple of lesson tiles"),
            .. boards.Where(board => board.Level <= LessonLevels && board.Tiles.Any(tile => tile.layerOrder >= LessonHeights))
                .Select(board => $"{board} is too high for a lesson"),
            .. boards.Where(board => board.Level <= FirstChapterLevels && HasSpecials(board))
                .Select(board => $"{board} has special tiles in the first chapter"),
            .. Unless(boards.Exists(HasSpecials), "no board has special tiles"),
        ];
    }

    private static List<string> TileSets()
    {
        var sets = DOLevelUnlockTile.Load();
        var reached = sets.GetListAvailable(LevelWithAllAnimals);
        // A type counts as offered only if some board lists it in its white cell data at a level
        // where it is no longer locked. Listing it on a board that comes before its unlocking is
        // not enough.
        var offered = ShippedBoard.Story().Where(board => board.Level <= LevelWithAllAnimals)
            .SelectMany(board => board.Record.whiteCellDataSerialized.cellIDs.Except(sets.GetListLock(board.Level)));
        Console.WriteLine($"{sets.GetListBase().Count} animals from the start, {reached.Count} by level {LevelWithAllAnimals}");
        // A set that unlocks at level 20 breaks the treasure rule, since 20 % 10 is 0, while one
        // at level 21 passes.
        return
        [
            .. sets.ListData.Where(step => step.LevelUnlock % TreasureInterval == 0)
                .Select(step => $"the treasure room hides the tile set of level {step.LevelUnlock}"),
            .. reached.CountBy(type => type).Where(type => type.Value > 1).Select(type => $"{type.Key} is in two tile sets"),
            .. Enum.GetValues<CellType>()
                .Where(type => type < CellType.TotalAnimals)
                .Except(offered)
                .Select(type => $"{type} is not dealt by level {LevelWithAllAnimals}"),
        ];
    }

    private static List<string> OtherModes()
    {
        var universalTypes = SOListStage.Load().ListExtractedCellTypesFromPool.Distinct().Count();
        List<string> breaches =
            [.. Unless(ShippedBoard.Daily().Count >= DailyBoards, $"there are fewer than {DailyBoards} daily boards")];
        // Pairs each board with its day by position alone. Both sides come from LoadChallenges, so
        // Challenges must keep one board per day in the same order.
        foreach (var (board, day) in ShippedBoard.Challenges().Zip(StageFiles.LoadChallenges()))
        {
            // A board of 90 tiles takes a person 90 seconds.
            var tapping = board.Tiles.Count() * HumanSecondsPerTap;
            // Rivals are judged at the edges of their spread. With 90 tiles, a rival at 120 ± 20
            // passes, as its earliest finish of 100 is not below 90; its latest, 140, must also
            // fit the shortest countdown, such as 160 - 15 = 145. For pools, 12 different ones
            // pass with 24 universal types, and 13 do not.
            breaches.AddRange([
                .. Unless(
                    board.Tiles.All(tile => tile.poolID >= 0),
                    $"{board} has tiles outside the pools, so it changes from play to play"),
                .. Unless(
                    board.Tiles.DistinctBy(tile => tile.poolID).Count() * 2 <= universalTypes,
                    $"{board} takes over half of the universal types, so it looks the same every month"),
                .. Unless(
                    day.Rivals.All(rival => rival.Middle - rival.Spread >= tapping),
                    $"{board} has an opponent faster than a person taps"),
                .. Unless(
                    day.Rivals.All(rival => rival.Middle + rival.Spread <= day.Duration.Middle - day.Duration.Spread),
                    $"{board} has an opponent slower than its countdown"),
            ]);
        }

        return breaches;
    }
}
