namespace Brimlet.Tests;

public sealed class CalendarRehearsalTests
{
    // The launcher runs it on a worker while the game starts, where a touch of the game's state would throw unseen.
    [Fact]
    public async Task ItRunsOnAWorkerThatHasNoGame() => await Task.Run(CalendarRehearsal.Run);
}
