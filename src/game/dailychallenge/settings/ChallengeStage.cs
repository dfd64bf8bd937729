namespace Brimlet;

/// <summary>The challenge of one day of the month.</summary>
/// <param name="ScoreMilestones">The opponents' times by rank. The last one serves every later rank.</param>
public sealed record ChallengeStage(
    int Day, SOStageInfo SubStageInfo, DurationBlock Duration, IReadOnlyList<RankEntry> ScoreMilestones)
{
    /// <summary>The year of the first dated board identifier.</summary>
    public const int FirstYear = 2023;

    public static ChallengeStage From(ChallengeBoard board) => new(
        board.Day,
        board.Stage,
        new DurationBlock(board.Duration.Middle, board.Duration.Spread),
        [.. board.Rivals.Select(rival => new RankEntry(rival.Middle, rival.Spread))]);

    /// <summary>This day's board identifier in that month. The numbering goes on, a day at a time, past the last named one.</summary>
    public VKSubStageID IdentifierOn(int year, int month) =>
        year >= FirstYear && Day <= DateTime.DaysInMonth(year, month)
            ? VKSubStageID.DailyChallenge_2023_1_1 + (new DateTime(year, month, Day) - new DateTime(FirstYear, 1, 1)).Days
            : VKSubStageID.None;

    public int RandomizeFullDuration() => Duration.Time + Rng.Range(-Duration.OffsetRange, Duration.OffsetRange);

    /// <summary>A time for the opponent of that rank, counted from 1; 0 without milestones.</summary>
    public float RandomizeFullScoreAtRank(int rank)
    {
        var milestone = ScoreMilestones.Take(rank).LastOrDefault();
        return milestone.CompleteTime + Rng.Range(-milestone.OffsetTime, milestone.OffsetTime);
    }

    /// <summary>Times for the ranks from 1 to that one, fastest first; none without milestones.</summary>
    public List<float> RandomizeListFullScoresToRank(int rank) =>
        ScoreMilestones.Count == 0 ? [] : [.. Enumerable.Range(1, rank).Select(RandomizeFullScoreAtRank).Order()];
}
