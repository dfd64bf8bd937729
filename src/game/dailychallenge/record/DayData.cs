namespace Brimlet;

/// <summary>What is stored of one date's challenge.</summary>
public sealed class DayData
{
    public const int CONST_COUNT_TOP_PARTICIPANTS = 2;
    public const int NotDrawn = -1;
    public const int NotWon = -1;
    public const float NoTime = -999;

    private const int LongestPlausibleTime = 24 * 3600;

    public byte Day;

    /// <summary>The countdown in seconds, drawn at the first play and then kept.</summary>
    public int StageDuration = NotDrawn;

    /// <summary>The player's best time in seconds; negative for none.</summary>
    public float UserCompleteTime = NoTime;

    /// <summary>The rank of that time, from 1. Any rank from 0 up counts as a won day.</summary>
    public int UserRank = NotWon;
    public int UserPlayCount;

    /// <summary>The opponents, fastest first; null when the settings have no entry for the day.</summary>
    public ParticipantData[]? TopParticipantsInfo;

    public void InitTopParticipants(int year, int month, int day)
    {
        if (DailyChallengeManager.Instance.GetChallengeStage(day) is not { } stage)
        {
            VKDebugRQ.LogError($"Error: cannot init top participants due to invalid challenge settings for day {day}");
            return;
        }

        var times = stage.RandomizeListFullScoresToRank(CONST_COUNT_TOP_PARTICIPANTS);
        var names = DailyChallengeManager.Instance.GetListTopParticipantsName(year, month, day);
        var slowest = Math.Max(stage.Duration.ActualRange.X, stage.Duration.ActualRange.Y);
        // A loop rather than a query over the rows, which would be compiled as the calendar first opens.
        TopParticipantsInfo = new ParticipantData[names.Count];
        for (var i = 0; i < names.Count; i++)
        {
            TopParticipantsInfo[i] = new ParticipantData { Name = names[i], CompleteTime = i < times.Count ? times[i] : slowest, Rank = i + 1 };
        }
    }

    /// <summary>Copies of the opponents' rows; empty for a day without any.</summary>
    public ParticipantData[] CloneParticpantsData() => [.. TopParticipantsInfo ?? []];

    internal void RepairValues()
    {
        StageDuration = StageDuration is > 0 and <= LongestPlausibleTime ? StageDuration : NotDrawn;
        UserCompleteTime = UserCompleteTime < 0 ? NoTime : Math.Min(UserCompleteTime, LongestPlausibleTime);
        UserRank = Math.Clamp(UserRank, NotWon, CONST_COUNT_TOP_PARTICIPANTS + 1);
        Repair.Count(ref UserPlayCount);
        TopParticipantsInfo =
            TopParticipantsInfo?.Length == CONST_COUNT_TOP_PARTICIPANTS ? [.. TopParticipantsInfo.Select(Repaired)] : null;
    }

    private static ParticipantData Repaired(ParticipantData row, int place) => row with
    {
        Name = Repair.Name(row.Name),
        CompleteTime = Math.Clamp(row.CompleteTime, 0, LongestPlausibleTime),
        Rank = place + 1,
    };
}
