namespace Brimlet;

/// <summary>The wait for the next life, as the older screens show it.</summary>
public static class RefillClock
{
    public static bool IsFull => GameStorage.Data.Lives >= GameSettings.Data.MaxLives;

    public static double SecondsLeft =>
        GameStorage.Data.LastTimeBeginCountDownLive + GameSettings.Data.SecondRefillLife - DateTimeHelper.Instance.GetTotalsSecondNow();

    /// <summary>Rounds before it splits, so the seconds never read 60.</summary>
    public static string Format(double secondsLeft)
    {
        var (minutes, seconds) = Math.DivRem((long)Math.Round(Math.Max(0, secondsLeft)), TimeSpan.SecondsPerMinute);
        return $"{minutes:00}:{seconds:00}";
    }
}
