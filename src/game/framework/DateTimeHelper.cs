namespace Velkaro;

/// <summary>The time base of every stored timestamp: local wall-clock seconds since 0001-01-01.</summary>
public sealed class DateTimeHelper : VKDontDestroyOnLoad<DateTimeHelper>
{
    private static readonly Wait _oneSecondRealTime = Wait.RealSeconds(1);

    public static new DateTimeHelper Instance => InstanceOrNull ?? Persist(new DateTimeHelper());

    /// <summary>The whole days in a timestamp.</summary>
    public static long DayOf(double time) => (long)(time / TimeSpan.SecondsPerDay);

    public double GetTotalsSecondNow() => (double)GetTimeNow().Ticks / TimeSpan.TicksPerSecond;

    public DateTime GetTimeNow() => Time.LocalNow;

    /// <summary>
    /// Gives <paramref name="OnTick"/> the elapsed seconds now and once a second, then <paramref name="OnFinished"/> the end
    /// time. A countdown that is already over gives no tick.
    /// </summary>
    public void BeginCountTime(double beginTime, double seconds, Action<double>? OnTick, Action<double>? OnFinished)
    {
        if (GetTotalsSecondNow() > beginTime + seconds)
        {
            OnFinished?.Invoke(beginTime + seconds);
        }
        else
        {
            StartRoutine(Count(beginTime, seconds, OnTick, OnFinished));
        }
    }

    private IEnumerator<Wait> Count(double beginTime, double seconds, Action<double>? onTick, Action<double>? onFinished)
    {
        for (var now = GetTotalsSecondNow(); now < beginTime + seconds; now = GetTotalsSecondNow())
        {
            onTick?.Invoke(now - beginTime);
            yield return _oneSecondRealTime;
        }

        onTick?.Invoke(seconds);
        onFinished?.Invoke(beginTime + seconds);
    }
}
