namespace Brimlet;

/// <summary>The two best times of a day, and under them the player's own, even if it is one of the two.</summary>
public sealed class UICalendarLeaderboard : Component
{
    private const int Leaders = 2;

    private readonly List<UICalendarLeaderboardUserInfo> _listOfUserInfoComponent =
    [
        new("ui/medal_1", Theme.Cream),
        new("ui/medal_2", Theme.Cream),
        new("ui/profile", Theme.Sky),
    ];

    /// <summary>A day without opponents shows the player alone.</summary>
    public void Init(List<ParticipantData> listData, int realUserIndex)
    {
        var hasOpponents = listData.Count > Leaders;
        for (var row = 0; row < Leaders; row++)
        {
            _listOfUserInfoComponent[row].Active = hasOpponents;
            if (hasOpponents)
            {
                SetBotData(row, listData[row]);
            }
        }

        SetUserData(listData[realUserIndex]);
    }

    public void SetBotData(int row, ParticipantData data)
    {
        _listOfUserInfoComponent[row].SetName(data.Name);
        _listOfUserInfoComponent[row].SetTime(data.CompleteTime);
    }

    public void SetUserData(ParticipantData data) => SetBotData(Leaders, data);

    protected override Node Layout()
    {
        var rows = Kit.Column(8, _listOfUserInfoComponent.Select(row => row.Node));
        for (var row = 0; row < Leaders; row++)
        {
            _listOfUserInfoComponent[row].SetRank(row + 1, isLastUser: false);
        }

        return Kit.Area(Theme.ContentWidth, 250, rows);
    }
}
