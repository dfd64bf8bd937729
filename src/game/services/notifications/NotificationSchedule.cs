namespace Brimlet;

/// <summary>Plans the reminders that call the player back, and shows one that falls due while the game runs.</summary>
public sealed class NotificationSchedule : Component
{
    private const int FirstId = 10003;
    private const int SecondsPerHour = 3600;

    /// <summary>One reminder a day, each with another text.</summary>
    public static void RegisterPlaySingleNotification(IReadOnlyList<NotificationTime> times)
    {
        var (now, pool) = (Time.LocalNow, new List<NotificationMessage>());
        for (var i = 0; i < times.Count; i++)
        {
            var hour = times[i].MorningTime > 0 ? times[i].MorningTime : times[i].EveningTime;
            if (hour <= 0)
            {
                Log.Error("Not found time to send notification");
                return;
            }

            Schedule(FirstId + i, now, now.Date.AddDays(i + 1).AddHours(hour), Draw(pool), times[i].RepeatHour);
        }
    }

    /// <summary>A morning and an evening reminder a day, where the entry has the hour. No text repeats one of the last two.</summary>
    public static void RegisterPlayTwiceADayNotification(IReadOnlyList<NotificationTime> times)
    {
        var (now, used) = (Time.LocalNow, new List<NotificationMessage>());
        for (var i = 0; i < times.Count * NotificationList.NOTIFICATION_PER_DAY; i++)
        {
            var (day, slot) = Math.DivRem(i, NotificationList.NOTIFICATION_PER_DAY);
            var evening = slot > 0;
            var hour = evening ? times[day].EveningTime : times[day].MorningTime;
            if (hour > 0)
            {
                used.Add(Draw([.. NotificationList.ListOfMessages.Except(used.TakeLast(NotificationList.NOTIFICATION_PER_DAY))]));
                Schedule(FirstId + i, now, now.Date.AddDays(day + 1).AddHours(hour), used[^1], times[day].RepeatHour, evening);
            }
        }
    }

    /// <summary>The reminders a minute apart, to see how they look.</summary>
    public static void RegisterTestNotification()
    {
        var (now, pool) = (Time.LocalNow, new List<NotificationMessage>());
        for (var i = 0; i < NotificationList.ListOfTimes.Count; i++)
        {
            Schedule(FirstId + i, now, now.AddMinutes(i + 1), Draw(pool), repeatHours: 0);
        }
    }

    protected override void OnStart() => StartRoutine(Plan());

    protected override void OnFrame() => VKMobileNotification.Instance.DeliverDue();

    private static IEnumerator<Wait> Plan()
    {
        // The preloader cancels every notification in its start hook, which may come after this one.
        yield return Wait.EndOfFrame;
        VKMobileNotification.Instance.CancelAll();
        RegisterPlaySingleNotification(NotificationList.ListOfTimes);
    }

    /// <summary>Takes a random message out of the pool, which is refilled when empty.</summary>
    private static NotificationMessage Draw(List<NotificationMessage> pool)
    {
        if (pool.Count == 0)
        {
            pool.AddRange(NotificationList.ListOfMessages);
        }

        var message = pool[Rng.Range(0, pool.Count)];
        pool.Remove(message);
        return message;
    }

    private static void Schedule(
        int id, DateTime now, DateTime fireTime, NotificationMessage message, int repeatHours, bool evening = false)
    {
        Log.Info(evening ? $"Next evening {id}: {fireTime} || {message.Title}" : $"Next morning {id}: {fireTime}  || {message.Title}");
        VKMobileNotification.Instance.ScheduleNotification(
            id, message.Title, message.Message, (long)(fireTime - now).TotalSeconds, (long)repeatHours * SecondsPerHour);
    }
}
