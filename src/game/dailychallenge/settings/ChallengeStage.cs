namespace Brimlet;

/// <summary>The challenge of one day of the month.</summary>
public sealed class ChallengeStage(ChallengeBoard board)
{
    public int Day { get; set; } = board.Day;

    public SOStageInfo SubStageInfo { get; } = board.Stage;

    public DurationBlock Duration { get; } = new(board.Duration.Middle, board.Duration.Spread);

    /// <summary>The opponents' times by rank. The last one serves every later rank.</summary>
    public List<RankEntry> ScoreMilestones { get; } = [.. board.Rivals.Select(rival => new RankEntry(rival.Middle, rival.Spread))];

    /// <summary>One for each month that has been asked for, as the calendar has no last month.</summary>
    public List<StageIdentifierOnTime> ListIdentifiers { get; } = [];

    /// <summary>This day's board identifier in that month.</summary>
    public VKSubStageID IdentifierOn(int year, int month)
    {
        var index = ListIdentifiers.FindIndex(entry => (entry.DateTime.Year, entry.DateTime.Month) == (year, month));
        if (index >= 0)
        {
            return ListIdentifiers[index].ID;
        }

        var identifier = new StageIdentifierOnTime(new TimeData(year, month, Day));
        identifier.GenerateIDOnTime();
        ListIdentifiers.Add(identifier);
        return identifier.ID;
    }

    /// <summary>Moves the identifiers' dates to <see cref="Day"/>. Their numbers stay until they are generated anew.</summary>
    public void OnUpdateNewIDs()
    {
        for (var i = 0; i < ListIdentifiers.Count; i++)
        {
            ListIdentifiers[i] = ListIdentifiers[i] with { DateTime = ListIdentifiers[i].DateTime with { Day = Day } };
        }
    }

    public int RandomizeFullDuration() => Duration.Time + Rng.Range(-Duration.OffsetRange, Duration.OffsetRange);

    /// <summary>A time for the opponent of that rank, counted from 1; 0 without milestones.</summary>
    public float RandomizeFullScoreAtRank(int rank)
    {
        var milestone = ScoreMilestones.Take(rank).LastOrDefault();
        return milestone.CompleteTime + Rng.Range(-milestone.OffsetTime, milestone.OffsetTime);
    }

    /// <summary>Times for the ranks from 1 to that one, fastest first; none without milestones.</summary>
    public List<float> RandomizeListFullScoresToRank(int rank)
    {
        if (ScoreMilestones.Count == 0)
        {
            return [];
        }

        // A plain loop: the calendar calls this as it first opens, and each generic query over floats is compiled then.
        var times = new List<float>(rank);
        for (var i = 1; i <= rank; i++)
        {
            times.Add(RandomizeFullScoreAtRank(i));
        }

        times.Sort();
        return times;
    }
}
