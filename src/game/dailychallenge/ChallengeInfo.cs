using System.Globalization;

namespace Brimlet;

/// <summary>The working copy of one date's challenge. The calendar and the level share the same object.</summary>
public sealed class ChallengeInfo
{
    public static readonly ParticipantDataComparer comparer = new();
    private readonly DayData _dayData;

    public ChallengeInfo(int year, int month, int day, DayData dayData)
    {
        _dayData = dayData;
        DateTimeYMD = new DateTime(year, month, day);
        StageDuration = dayData.StageDuration;
        UserCompleteTime = dayData.UserCompleteTime;
        UserRank = dayData.UserRank;
        UserPlayCount = dayData.UserPlayCount;
        TopParticipantsInfo = dayData.CloneParticpantsData();

        var player = GameStorage.Instance.GetUserInfo();
        ListRanking = [.. TopParticipantsInfo, new ParticipantData { Name = player.Name, ID = player.ID, IsPlayer = true }];
        UpdateListRanking();
    }

    public DateTime DateTimeYMD { get; }

    /// <inheritdoc cref="DayData.StageDuration"/>
    public int StageDuration { get; set; }

    /// <inheritdoc cref="DayData.UserCompleteTime"/>
    public float UserCompleteTime { get; set; }

    /// <inheritdoc cref="DayData.UserRank"/>
    public int UserRank { get; set; }

    public int UserPlayCount { get; set; }

    /// <summary>The opponents, fastest first. A day may have none.</summary>
    public ParticipantData[] TopParticipantsInfo { get; }

    /// <summary>The opponents and the player, by time.</summary>
    public List<ParticipantData> ListRanking { get; }

    /// <summary>As in "January 5".</summary>
    public string ChallengeDate => DateTimeYMD.ToString("MMMM d", CultureInfo.InvariantCulture);

    private int PlayerRow => ListRanking.FindIndex(row => row.IsPlayer);

    /// <summary>Stores the duration, time, rank and play count, and saves the record.</summary>
    public void SyncToStorageData()
    {
        _dayData.StageDuration = StageDuration;
        _dayData.UserCompleteTime = UserCompleteTime;
        _dayData.UserRank = UserRank;
        _dayData.UserPlayCount = UserPlayCount;
        DailyChallengeStorage.Instance.Save();
    }

    public bool IsSameDateTime(int year, int month, int day) =>
        (DateTimeYMD.Year, DateTimeYMD.Month, DateTimeYMD.Day) == (year, month, day);

    public bool IsNeedUpdateCompleteTime(float newTime) => UserCompleteTime < 0 || newTime < UserCompleteTime;

    /// <summary>Puts the player's time and rank into the ranking.</summary>
    public void UpdateListRanking()
    {
        ListRanking[PlayerRow] = ListRanking[PlayerRow] with { CompleteTime = UserCompleteTime, Rank = UserRank };
        ListRanking.Sort(comparer);
    }

    public void UpdateUserNameInRanking(string newName) => ListRanking[PlayerRow] = ListRanking[PlayerRow] with { Name = newName };
}
