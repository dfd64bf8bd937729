/*
 * Checks how analytics events reach two services, the cloud one and the session one. Requested
 * events wait in a queue that is emptied a send at a time as frames pass, while
 * ApplicationManager.LogEvent delivers within the call. Most tests use Start, which waits for
 * Firebase; the one without the cloud service builds its own game. The helpers that turn play time
 * into buckets are checked as well.
 */
using System.Globalization;

namespace Brimlet.Tests;

public sealed class AnalyticsDispatchTests
{
    [Fact]
    public void A_burst_leaves_one_send_a_frame_and_quitting_loses_none_of_it()
    {
        using var game = Start();
        var (first, second) = (game.Services.CloudAnalytics.Events, game.Services.SessionAnalytics.Events);
        // Starting on an even frame fixes which service has its turn, so the counts below are
        // exact.
        game.WaitUntil(() => Time.FrameCount % 2 == 0);
        Array.ForEach(["a", "b", "c", "d"], id => AnalyticEventManager.Instance!.RequestSendEventData(id));

        // The first step sends nothing, and then the services take turns, with one send per frame
        // in total.
        foreach (var sent in new[] { (0, 0), (1, 0), (1, 1), (2, 1) })
        {
            game.Step();
            Assert.Equal(sent, (first.Count, second.Count));
        }

        game.Quit();
        // After four frames only three of the eight sends had gone, so quitting must deliver the
        // other five, in order.
        Assert.All([first, second], events => Assert.Equal(["a", "b", "c", "d"], events.Select(sent => sent.Name)));
    }

    [Fact]
    public void The_limit_of_ten_parameters_holds_for_queued_events_only()
    {
        using var game = Start();
        var (first, second) = (game.Services.CloudAnalytics, game.Services.SessionAnalytics);
        (string, object)[] eleven = [.. Enumerable.Range(0, 11).Select(number => ($"p{number}", (object)number))];

        AnalyticEventManager.SendEvent(new("long", eleven));
        ApplicationManager.LogEvent("direct", eleven);

        // Parameters run from p0 to p10. The event given to SendEvent is cut after its tenth, p9,
        // while the direct one keeps all eleven.
        Assert.Equal([("long", "p9"), ("direct", "p10")], first.Events.Select(sent => (sent.Name, sent.Parameters.Keys.Last())));
        Assert.Equal([("direct", 11)], second.Events.Select(sent => (sent.Name, sent.Parameters.Count)));
        Assert.Equal(2, game.Log.Count(entry => entry.Message.EndsWith("Error: event long exceed the param limit of 10")));
    }

    [Fact]
    public void Without_the_cloud_service_only_queued_events_leave_and_only_for_the_second()
    {
        using var game = Driver.Start(GameSetup.Showing(() => [new AnalyticEventManager()]));
        ApplicationManager.LogEvent("direct");
        AnalyticEventManager.ProgressionEvent.LogEventAdOpportunity("rv");
        game.Step(4);

        Assert.Empty(game.Services.CloudAnalytics.Events);
        Assert.Equal("ads_opportunity", Assert.Single(game.Services.SessionAnalytics.Events).Name);
    }

    /// <summary>
    /// German writes 1.5 with a comma, so formatting by the current culture would change the
    /// reported value.
    /// </summary>
    [Fact]
    public void Values_are_the_same_text_in_every_culture()
    {
        using var game = Start();
        CultureInfo.CurrentCulture = new CultureInfo("de");
        ApplicationManager.LogEvent("values", ("float", 1.5f), ("bool", true));
        Assert.Equal(["1.5", "True"], Assert.Single(game.Services.CloudAnalytics.Events).Parameters.Values);
    }

    /// <summary>
    /// The five-second bucket moves on at its boundary, so 40 gives 45, though 0 stays 0. The
    /// ten-second one rounds up and leaves 40 alone. The text rounds up in its unit, so one second
    /// past a day reads "2d".
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, "0m")]
    [InlineData(37, 40, 40, "1m")]
    [InlineData(40, 45, 40, "1m")]
    [InlineData(3600, 3605, 3600, "1h")]
    [InlineData(86401, 86405, 86410, "2d")]
    public void Times_are_reported_in_buckets(int seconds, int fives, int tens, string text) =>
        Assert.Equal((fives, tens, text), (
            ApplicationManager.Block5SecTimeCount(seconds),
            ApplicationManager.Block10SecTimeCount(seconds),
            AnalyticEventManager.GetFormattedTimeSpent(seconds)));

    private static Driver Start()
    {
        var game = Driver.Start(GameSetup.Showing(() => [new FirebaseHelper(), new AnalyticEventManager()]));
        game.WaitUntil(() => FirebaseHelper.IsInitDone);
        return game;
    }
}
