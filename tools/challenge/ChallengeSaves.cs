/*
 * Adds a setup step that gives chosen daily challenges a finishing time, ranks it against the
 * listed participants and stores it.
 */
namespace Brimlet.Tools;

public static class ChallengeSaves
{
    /// <summary>A player who has won those days of a month, coming first, second and third in turn.</summary>
    public static GameSetup WithWonDays(this GameSetup setup, int year, int month, params IEnumerable<int> days) => setup.Where(() =>
    {
        var manager = DailyChallengeManager.Instance;
        foreach (var challenge in days.Select(day => manager.GetChallengeInfo(year, month, day)).OfType<ChallengeInfo>())
        {
            var (first, second) = (challenge.TopParticipantsInfo[0].CompleteTime, challenge.TopParticipantsInfo[1].CompleteTime);
            // With leading times of 100 and 120 these are 97, 110 and 127. Day 1 takes 97, day 3
            // takes 127, and day 4 starts again.
            float[] times = [first - 3, (first + second) / 2, second + 7];
            challenge.UserCompleteTime = times[(challenge.DateTimeYMD.Day - 1) % times.Length];
            challenge.UserRank = manager.GetRank(challenge.UserCompleteTime, challenge.TopParticipantsInfo);
            challenge.SyncToStorageData();
        }
    });
}
