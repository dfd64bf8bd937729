/*
 * Checks the journal through the services that write to it: its line format, its size cap with one
 * older file beside the current one, and its silence when a service is off or the disk refuses.
 */
using System.Text.Json.Nodes;
using Brimlet.Platform;

namespace Brimlet.Tests;

public sealed class JournalTests : PlatformFixture
{
    private const int Cap = 1000;

    [Fact]
    public void EventsAreJsonLinesInTwoFilesThatStayUnderTheCap()
    {
        var analytics = new LocalCloudAnalytics(Open());
        for (var i = 0; i < 100; i++)
        {
            // The quote and the line break have to be escaped, or one event would spread over two
            // lines and neither would parse.
            analytics.LogEvent("tick", [new("n", i), new("text", "a \"b\"\nc")]);
        }

        Assert.All(Directory.GetFiles(Folder), file => Assert.InRange(new FileInfo(file).Length, 1, Cap));
        // The older file is read first, so the numbers come out in the order they were logged.
        var kept = File.ReadLines(PathOf("events.1.jsonl")).Concat(File.ReadLines(PathOf("events.jsonl")))
            .Select(line => (int?)JsonNode.Parse(line)?["parameters"]?["n"] ?? -1).ToList();
        // Old events may be dropped but none in between: if 30 are kept, they have to be 70 to 99.
        Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void NothingIsKeptWhileAServiceIsOff()
    {
        new LocalCloudAnalytics(Open()) { CollectionEnabled = false }.LogEvent("a");
        new LocalSessionAnalytics(Open()).LogEvent("b");

        Assert.Empty(Directory.GetFiles(Folder));
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsReportedOnce()
    {
        // A directory that has the file's name makes each write fail.
        Directory.CreateDirectory(PathOf("events.jsonl"));
        var breadcrumbs = new LocalCrashBreadcrumbs(Open());

        breadcrumbs.Log("one");
        breadcrumbs.Log("two");

        Assert.Single(Warnings);
    }

    private Journal Open() => new(PathOf("events.jsonl"), Clock, Worker, Warnings.Add, Cap);
}
