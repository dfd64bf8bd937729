namespace Brimlet;

/// <summary>Everything under content/stages, read once for all runs. Runs write into stages, so each is handed copies.</summary>
public sealed class StageFiles
{
    private const string Folder = "stages";
    private const int DaysInLongestMonth = 31;

    private readonly List<List<SOSubStage>> _story = [];
    private readonly List<SOSubStage> _daily;
    private readonly List<ChallengeBoard> _challenges;
    private readonly List<List<CellType>> _universalPools;

    private StageFiles(ContentFolder content)
    {
        var tileSets = DOLevelUnlockTile.Load();
        foreach (var level in Numbered(content, "story"))
        {
            var locked = tileSets.GetListLock(level.Key);
            _story.Add([.. level.Select(path => BoardFile.Read(path, content.ReadText(path), locked))]);
        }

        var beyondBase = tileSets.GetListLock(level: 1);
        _daily =
        [
            .. Numbered(content, "daily")
                .SelectMany(paths => paths)
                .Select(path => BoardFile.Read(path, content.ReadText(path), beyondBase)),
        ];
        _challenges =
        [
            .. Enumerable.Range(1, DaysInLongestMonth)
                .Select(day => (Number: day, Path: $"{Folder}/challenge/{day:00}.txt"))
                .Select(day => BoardFile.ReadChallenge(day.Path, content.ReadText(day.Path), beyondBase, day.Number)),
        ];
        _universalPools = content.ReadJson<List<List<CellType>>>($"{Folder}/universal-pools.json");
    }

    private static StageFiles Current => ContentFolder.Current.Cached(Folder, (content, _) => new StageFiles(content));

    /// <summary>A new list of the story and daily stages.</summary>
    public static SOListStage LoadStageList() => new()
    {
        listStage = [.. Current._story.Select(NewStage)],
        _stageDailyMode = NewStage(Current._daily),
        ListUniversalCellPools =
        [
            .. Current._universalPools
                .Select((types, index) => new SOSubStage.CellPool { PoolID = index + 1, ListCellTypes = [.. types] }),
        ],
    };

    /// <summary>The number of boards of each story stage, in order.</summary>
    public static List<int> StoryBoardCounts() => Current._story.ConvertAll(boards => boards.Count);

    /// <summary>A new list of the challenges of days 1 to 31.</summary>
    public static List<ChallengeBoard> LoadChallenges() =>
        [.. Current._challenges.Select(challenge => challenge with { Stage = NewStage(challenge.Stage.listSubStages) })];

    private static SOStageInfo NewStage(List<SOSubStage> boards) =>
        new() { listSubStages = [.. boards.Select(board => board.Copy())] };

    /// <summary>
    /// The board files of a folder, grouped by the number their names start with, which must run from 1 without a gap.
    /// </summary>
    private static List<IGrouping<int, string>> Numbered(ContentFolder content, string kind)
    {
        static int NumberOf(string path) => int.TryParse([.. Path.GetFileName(path).TakeWhile(char.IsAsciiDigit)], out var number)
            ? number
            : throw new ContentException(path, 0, "the name must start with a number");

        var groups = content.List($"{Folder}/{kind}", "*.txt").GroupBy(NumberOf).OrderBy(group => group.Key).ToList();
        var inOrder = groups.TakeWhile((group, index) => group.Key == index + 1).Count();
        return inOrder > 0 && inOrder == groups.Count
            ? groups
            : throw new ContentException($"{Folder}/{kind}", 0, $"no board has the number {inOrder + 1}");
    }
}
