using Brimlet.Platform;

namespace Brimlet.Tests;

public sealed class CloudServiceTests : PlatformFixture
{
    private static readonly TimeSpan _expiry = TimeSpan.FromHours(3);
    private readonly ScriptedHttp _http = new();

    /// <summary>
    /// Values in quotes are converted, but 4.5 for a whole number or 0 for a flag leaves the
    /// default. Broken JSON, half a surrogate pair or a root that is no object fails the entire
    /// fetch, with one warning. A missing file is no failure.
    /// </summary>
    [Theory]
    [InlineData(null, FetchStatus.Success, 30, true)]
    [InlineData("""{"n": 45, "b": false}""", FetchStatus.Success, 45, false)]
    [InlineData("""{"n": "45", "b": "False"}""", FetchStatus.Success, 45, false)]
    [InlineData("""{"n": 4.5, "b": 0}""", FetchStatus.Success, 30, true)]
    [InlineData("""{"n": [1], "b": null}""", FetchStatus.Success, 30, true)]
    [InlineData("""{"n": 45""", FetchStatus.Failure, 30, true)]
    [InlineData("""{"n": "\ud800"}""", FetchStatus.Failure, 30, true)]
    [InlineData("[45]", FetchStatus.Failure, 30, true)]
    public async Task FetchedValuesCountOnceActivated(string? file, FetchStatus status, long number, bool flag)
    {
        if (file is not null)
        {
            File.WriteAllText(PathOf(LocalCloudService.FileName), file);
        }

        var config = Open("").Config;
        await config.SetDefaults(new Dictionary<string, object> { ["n"] = 30, ["b"] = true });
        Assert.Equal(status, await config.Fetch(_expiry));
        // Fetched values stay hidden until Activate, so the default still answers.
        Assert.Equal(30, config.GetLong("n"));

        config.Activate();
        Assert.Equal((number, flag), (config.GetLong("n"), config.GetBool("b")));
        Assert.Equal(status == FetchStatus.Failure ? 1 : 0, Warnings.Count);
    }

    [Fact]
    public async Task AnAddressIsAskedAgainOnlyAfterTheCacheHasExpiredEvenAcrossRuns()
    {
        // The reply carries the number of requests so far, so the value seen tells which request
        // it came from.
        _http.Answer = _ => new HttpReply(HttpResult.Success, 200, $$"""{"n": {{_http.Requests.Count}}}""");
        var seen = new List<long>();
        // The hours add up to 0, 2.9, 3.1 and -20.9. The cache answers at 2.9 but has expired at
        // 3.1, and a clock set back before the last fetch leads to a new request as well.
        foreach (var hours in new[] { 0, 2.9, 0.2, -24 })
        {
            Clock.Now += TimeSpan.FromHours(hours);
            var config = Open("http://127.0.0.1/config").Config;
            await config.Fetch(_expiry);
            config.Activate();
            seen.Add(config.GetLong("n"));
        }

        Assert.Equal([1, 1, 2, 3], seen);
    }

    [Fact]
    public async Task ANamedAppHasValuesOfItsOwn()
    {
        File.WriteAllText(PathOf("remote-config.json"), """{"k": "first"}""");
        File.WriteAllText(PathOf("remote-config.other.json"), """{"k": "second"}""");
        // The app's name becomes part of the file name, so the "first" of the unnamed file must
        // not show through.
        var config = Open("").CreateApp("other", new CloudAppOptions("key", "app", "project", "bucket"));

        await config.Fetch(_expiry);
        config.Activate();

        Assert.Equal("second", config.GetString("k"));
    }

    private LocalCloudService Open(string address) => new(Folder, address, _http, Clock, Worker, Warnings.Add);
}
