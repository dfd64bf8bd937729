using System.Diagnostics.CodeAnalysis;

namespace Brimlet;

/// <summary>The daily challenge as the rest of the game sees it: the day being played, and the rules of the mode.</summary>
public sealed partial class DailyChallengeManager : VKDontDestroyOnLoad<DailyChallengeManager>
{
    private readonly List<ChallengeInfo> _listCachedChallengeInfo = [];

    public static new DailyChallengeManager Instance => InstanceOrNull ?? Persist(new DailyChallengeManager());

    /// <summary>The day being played or about to be. Whether it is set decides the mode.</summary>
    public ChallengeInfo? SelectedChallenge { get; set; }

    [MemberNotNullWhen(true, nameof(SelectedChallenge))]
    public bool IsDailyChallenge => SelectedChallenge is not null;

    public bool IsRunningDailyChallengStage =>
        IsDailyChallenge && GameplayManager.InstanceOrNull is { GameplayStatus: GameplayManager.GameplayState.Running };

    public SODailyChallenge Data { get; } = SODailyChallenge.Load();

    public DailyChallengeStorage Storage => DailyChallengeStorage.Instance;

    /// <summary>Always the same object for one date; null for a date that the calendar does not have.</summary>
    public ChallengeInfo? GetChallengeInfo(int year, int month, int day)
    {
        VKDebugRQ.Log($"Query: {year}/{month}/{day}");
        if (_listCachedChallengeInfo.Find(info => info.IsSameDateTime(year, month, day)) is { } cached)
        {
            return cached;
        }

        var built = Storage.GetChallengeInfo(year, month, day);
        if (built is not null)
        {
            _listCachedChallengeInfo.Add(built);
        }

        return built;
    }

    public ChallengeStage? GetChallengeStage(int day) => Data.ListChallenges.Find(stage => stage.Day == day);

    /// <summary>Draws a countdown length in seconds; 0 outside the mode. The caller stores it for the day.</summary>
    public int GetChallengeDuration(ChallengeInfo info) =>
        IsDailyChallenge ? GetChallengeStage(info.DateTimeYMD.Day)?.RandomizeFullDuration() ?? 0 : 0;

    /// <summary>Turns a day's template identifier into that of the date, under which its tiles are remembered. Others pass.</summary>
    public int GetDailyChallengeSubStageID(int templateSubStageID, ChallengeInfo info)
    {
        if ((VKSubStageID)templateSubStageID is < VKSubStageID.DailyChallenge1 or > VKSubStageID.DailyChallenge31)
        {
            return templateSubStageID;
        }

        var date = info.DateTimeYMD;
        if (GetChallengeStage(date.Day) is not { } stage)
        {
            VKDebugRQ.LogError($"Error: no matching challenge for the date {date:d}");
            return (int)VKSubStageID.None;
        }

        return (int)stage.IdentifierOn(date.Year, date.Month);
    }

    /// <summary>One more than the opponents who were faster; a tie goes to the player.</summary>
    public int GetRank(float userCompleteTime, ParticipantData[]? participants) =>
        1 + (participants?.TakeWhile(row => row.CompleteTime < userCompleteTime).Count() ?? 0);

    /// <summary>The hints that come with a continue after a full tray. A board's continues count from 0.</summary>
    public int GetContinueMoveValue(int n) => Data.ContinueOutOfMove.Value(n);

    public int GetContinueMoveCost(int n) => Data.ContinueOutOfMove.Cost(n);

    /// <summary>The seconds that come with a continue after the countdown ran out.</summary>
    public int GetContinueTimeValue(int n) => Data.ContinueOutOfTime.Value(n);

    public int GetContinueTimeCost(int n) => Data.ContinueOutOfTime.Cost(n);

    /// <summary>Renames the player in the profile and in every ranking.</summary>
    public void UpdateUserName(string userName)
    {
        _listCachedChallengeInfo.ForEach(info => info.UpdateUserNameInRanking(userName));
        GameStorage.Data.UserInfoName = userName;
    }

    public List<string> GetListTopParticipantsName(int year, int month, int day) =>
        Storage.RandomizeTopParticipantsName(new DateTime(year, month, day));
}
