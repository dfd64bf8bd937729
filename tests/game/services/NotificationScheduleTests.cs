/*
 * Checks which reminders are planned at start and by the two registering methods, read back from
 * the reminder service's pending list. Starting the game plans reminders by itself, so the tests
 * that register their own cancel those first.
 */
using Brimlet.Platform;

namespace Brimlet.Tests;

public sealed class NotificationScheduleTests
{
    private static IReadOnlyList<Reminder> Pending => World.Current.Get<IReminderService>().Pending;

    [Fact]
    public void EveryStartPlansFourDaysWithEachTextOnce()
    {
        using var game = Driver.Start(new GameSetup { Date = new DateTime(2026, 6, 10, 23, 30, 0) });
        // The restart plans again, and still only four reminders may be pending.
        game.Restart();
        game.Wait(1);

        // Fire times can fall just short of the hour, so a second is added before the hour is
        // read.
        Assert.Equal(
            [(10003, 11, 9), (10004, 12, 10), (10005, 13, 19), (10006, 14, 12)],
            Pending.Select(reminder => (reminder.Id, reminder.FireTime.Day, reminder.FireTime.AddSeconds(1).Hour)));
        Assert.Equal(
            NotificationList.ListOfMessages.Select(message => message.Title).Order(),
            Pending.Select(reminder => reminder.Title).Order());

        game.Clock.Now = new DateTime(2026, 6, 11, 9, 0, 0);
        game.Step(3);
        Assert.Equal(10003, Assert.Single(game.Services.Desktop.Notifications).Id);
    }

    [Fact]
    public void AnEntryWithoutAnHourEndsThePlan()
    {
        using var game = Driver.Start();
        VKMobileNotification.Instance.CancelAll();

        NotificationSchedule.RegisterPlaySingleNotification([new(8, 20, 2), new(-1, -1, 0), new(9, -1, 0)]);

        // The entry with hour -1 stops the loop, so the valid one after it is not planned either.
        // The first entry's 2 becomes a repeat of two hours.
        Assert.Equal(TimeSpan.FromHours(2), Assert.Single(Pending).Repeat);
        Assert.Contains(game.Log, line => line.Message == "Not found time to send notification");
    }

    [Fact]
    public void TwiceADayNeverRepeatsOneOfTheLastTwoTexts()
    {
        using var game = Driver.Start();
        VKMobileNotification.Instance.CancelAll();

        NotificationSchedule.RegisterPlayTwiceADayNotification([.. Enumerable.Repeat(new NotificationTime(9, 19, 0), 10)]);

        Assert.Equal(20, Pending.Count);
        // Twenty reminders hold 18 runs of three neighbours, and each run must have three
        // different titles.
        Assert.All(Enumerable.Range(0, 18), i => Assert.Equal(3, Pending.Skip(i).Take(3).DistinctBy(next => next.Title).Count()));
    }
}
