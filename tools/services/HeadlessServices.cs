using System.Text.Json;
using Brimlet.Platform;

namespace Brimlet.Tools;

/// <summary>
/// The outside world of a headless run. Whatever answers the game does so on the caller's thread, so a seed replays exactly,
/// and nothing reaches the desktop or the network.
/// </summary>
public sealed class HeadlessServices
{
    public ScriptedAdService Ads { get; init; } = new(new InlineWorker());

    public RecordingAnalytics.Cloud CloudAnalytics { get; } = new();

    public RecordingAnalytics.Session SessionAnalytics { get; } = new();

    public ScriptedHttp Http { get; } = new();

    public RecordingDesktop Desktop { get; } = new();

    /// <summary>Remote values to put in the data folder before the game starts.</summary>
    public Dictionary<string, object> RemoteConfig { get; } = [];

    /// <summary>Call this before <see cref="BrimletGame.Start"/>, which adds the rest.</summary>
    public void ProvideTo(World world)
    {
        var folder = world.Options.DataFolder;
        if (RemoteConfig.Count > 0)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, LocalCloudService.FileName), JsonSerializer.Serialize(RemoteConfig));
        }

        world.Provide(Ads);
        world.Provide(CloudAnalytics);
        world.Provide(SessionAnalytics);
        world.Provide(Http);
        world.Provide(Desktop);
        world.Provide(new LocalCloudService(folder, address: "", Http, world.Options.Clock, new InlineWorker(), Log.Warning));
    }
}
