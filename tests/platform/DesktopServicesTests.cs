/*
 * Checks how web links are opened and how local reminders are stored and delivered, with a
 * recording desktop in place of the real one. Reminder services opened on the fixture's folder and
 * clock stand for successive runs of the program, so what one schedules the next has to read back
 * from disk.
 */
using Brimlet.Platform;

namespace Brimlet.Tests;

public sealed class DesktopServicesTests : PlatformFixture
{
    private readonly RecordingDesktop _desktop = new();

    [Theory]
    [InlineData("https://store.example.com/a?b=c", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void OnlyWebLinksAreOpened(string link, bool opened)
    {
        new Links(_desktop, Warnings.Add).Open(link);

        // One list grows and the other stays empty: a refused link has to leave a warning, not
        // just do nothing.
        Assert.Equal(opened ? (1, 0) : (0, 1), (_desktop.OpenedLinks.Count, Warnings.Count));
    }

    [Fact]
    public void RemindersOutliveARunButAreShownOnlyWhenTheyFallDueDuringOne()
    {
        var first = OpenReminders();
        first.Schedule(InHours(id: 1, hours: 1));
        first.Schedule(InHours(id: 2, hours: 99));
        // Scheduling an id again replaces the earlier reminder, so id 2 falls due at hour 3 and
        // not at hour 99.
        first.Schedule(InHours(id: 2, hours: 3));
        first.Schedule(InHours(id: 3, hours: 1) with { Repeat = TimeSpan.FromHours(4) });

        Clock.Now += TimeSpan.FromHours(2);
        var second = OpenReminders();
        var shown = new List<int>();
        // Each entry of the result is the sum of the ids shown in that hour. Id 1 fell due before
        // this run and stays unseen. Id 2 shows at hour 3, and id 3, due at hour 1 and repeating
        // every 4, shows at hours 5 and 9.
        for (var hour = 2; hour <= 9; hour++, Clock.Now += TimeSpan.FromHours(1))
        {
            second.DeliverDue();
            shown.Add(_desktop.Notifications.Sum(reminder => reminder.Id));
            _desktop.Notifications.Clear();
        }

        Assert.Equal([0, 2, 0, 3, 0, 0, 0, 3], shown);
    }

    [Fact]
    public void AStoredReminderThatWouldRepeatPastTheEndOfTimeIsDropped()
    {
        // It is already an hour overdue, so the next run has to look for a later time, and adding
        // the largest TimeSpan to a date overflows.
        OpenReminders().Schedule(InHours(id: 1, hours: -1) with { Repeat = TimeSpan.MaxValue });

        Assert.Empty(OpenReminders().Pending);
    }

    private Reminder InHours(int id, int hours) => new(id, "main", "Title", "Text", "", "", Clock.GetUtcNow().AddHours(hours), default);

    private LocalReminderService OpenReminders()
    {
        var service = new LocalReminderService(Folder, Clock, _desktop, Worker, Warnings.Add);
        service.RegisterChannel(new ReminderChannel("main", "Main", "", 3));
        return service;
    }
}
