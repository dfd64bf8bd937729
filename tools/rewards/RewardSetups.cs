namespace Brimlet.Tools;

public static class RewardSetups
{
    /// <summary>A player who checked in on that many days in a row, up to yesterday.</summary>
    public static GameSetup WithCheckIns(this GameSetup setup, int days) => setup.Where(() =>
    {
        var run = DailyRewardStorage.Data;
        run.CountDay = [.. run.CountDay.Select((_, day) => day < days)];
        run.LastReceiveDay = DateTimeHelper.DayOf(DateTimeHelper.Instance.GetTotalsSecondNow()) - 1;
    });

    /// <summary>Taps chests of the treasure room, numbered from 1.</summary>
    public static void OpenChests(this Driver game, params int[] numbers) => Array.ForEach(numbers, number => game.Tap($"Chest {number}"));
}
