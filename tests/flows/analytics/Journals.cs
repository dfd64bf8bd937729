using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Brimlet.Platform;

namespace Brimlet.Tests;

/// <summary>Reads the two analytics files as lines of the form <c>event name=value name=value</c>.</summary>
internal static partial class Journals
{
    private const string Cloud = "cloud-analytics.jsonl";
    private const string Session = "session-analytics.jsonl";

    /// <summary>The shipped analytics services, in place of the driver's.</summary>
    public static GameSetup WithJournals(this GameSetup setup) => setup with
    {
        Provide = world =>
        {
            Journal Open(string file) =>
                new(Path.Combine(world.Options.DataFolder, file), world.Options.Clock, new InlineWorker(), Assert.Fail);
            world.Provide(new LocalCloudAnalytics(Open(Cloud)));
            world.Provide(new LocalSessionAnalytics(Open(Session)));
        },
    };

    /// <summary>Lets the queue run empty, and forgets what has been reported so far.</summary>
    public static void ForgetReports(this Driver game)
    {
        game.Wait(0.5);
        Array.ForEach([Cloud, Session], file => File.Delete(Path.Combine(game.DataFolder, file)));
    }

    /// <summary>
    /// Both files gained exactly these events since the last look. A # stands for any number. Direct events may overtake
    /// queued ones, so the order is checked within each kind.
    /// </summary>
    public static void AssertReported(this Driver game, string expected = "")
    {
        game.Wait(0.5);
        var wanted = expected.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).OrderBy(Queued().IsMatch).ToArray();
        foreach (var file in new[] { Cloud, Session })
        {
            var found = Read(Path.Combine(game.DataFolder, file)).OrderBy(Queued().IsMatch).ToList();
            var isRight = found.Count == wanted.Length && wanted.Zip(found).All(pair => Fits(pair.First, pair.Second));
            Assert.True(isRight, $"Expected:\n{string.Join('\n', wanted)}\n\nBut {file} has:\n{string.Join('\n', found)}");
        }

        game.ForgetReports();
    }

    private static bool Fits(string pattern, string line) => Regex.IsMatch(line, $"^{Regex.Escape(pattern).Replace(@"\#", @"\d+")}$");

    // Revenue and house-ad events go to the first service alone, in every build; the ad tests see to them.
    private static IEnumerable<string> Read(string path) =>
        from text in File.Exists(path) ? File.ReadAllLines(path) : []
        let entry = JsonNode.Parse(text)
        where entry["parameters"] is JsonObject values && !values.ContainsKey("app_dest") && (string?)entry["event"] != "ad_impression"
        let pairs = entry["parameters"]!.AsObject().Select(pair => $" {pair.Key}={(string?)pair.Value}")
        select (string?)entry["event"] + string.Concat(pairs);

    [GeneratedRegex(@"^(level_(\d+_)?win|ads_opportunity|ad_gold|ad_gift|daily_challenge|trophy)")]
    private static partial Regex Queued();
}
