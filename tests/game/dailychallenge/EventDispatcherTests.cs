/*
 * Checks that a dispatcher calls its listeners in the order they registered, stops calling a
 * removed one, and logs a post that nobody hears.
 */
namespace Brimlet.Tests;

public class EventDispatcherTests
{
    [Fact]
    public void ListenersHearInOrderUntilTheyAreRemoved()
    {
        using var game = Driver.Start(GameSetup.Showing(() => []));
        var (dispatcher, heard) = (EventDispatcher.Instance, new List<string>());
        void First(object? day) => heard.Add($"first {day}");
        void Second(object? day) => heard.Add($"second {day}");

        dispatcher.RegisterListener(CalendarEventID.OnDayChange, First);
        dispatcher.RegisterListener(CalendarEventID.OnDayChange, Second);
        dispatcher.PostEvent(CalendarEventID.OnDayChange, 1);
        dispatcher.RemoveListener(CalendarEventID.OnDayChange, First);
        dispatcher.PostEvent(CalendarEventID.OnDayChange, 2);
        // The event's key outlives its last listener: post 3 finds it empty, logs that and drops
        // it, and post 4 then finds no key and logs the other message.
        dispatcher.RemoveListener(CalendarEventID.OnDayChange, Second);
        dispatcher.PostEvent(CalendarEventID.OnDayChange, 3);
        dispatcher.PostEvent(CalendarEventID.OnDayChange, 4);

        Assert.Equal(["first 1", "second 1", "second 2"], heard);
        Assert.Equal(
            ["PostEvent OnDayChange, but no listener remain, Remove this key", "No listeners for this event : OnDayChange"],
            game.Log.TakeLast(2).Select(entry => entry.Message));
    }
}
