using System.Text.Json;
using Brimlet.Platform;

namespace Brimlet.Tools;

/// <summary>
/// The outside world of a headless run. Whatever answers the game does so on the caller's thread, so a seed replays exactly,
/// and nothing reaches the desktop or the network. <see cref="ShippedServices"/> adds the rest.
/// </summary>
public sealed class HeadlessServices
{
    public HeadlessServices(World world, GameSetup setup)
    {
        var folder = world.Options.DataFolder;
        if (setup.RemoteConfig.Count > 0)
        {
            AtomicFile.Write(Path.Combine(folder, LocalCloudService.FileName), JsonSerializer.SerializeToUtf8Bytes(setup.RemoteConfig));
        }

        Ads = world.Provide(new ScriptedAdService(new InlineWorker()) { HasInventory = setup.AdInventory });
        CloudAnalytics = world.Provide(new RecordingAnalytics.Cloud());
        SessionAnalytics = world.Provide(new RecordingAnalytics.Session());
        Http = world.Provide(new ScriptedHttp());
        Desktop = world.Provide(new RecordingDesktop());
        Clipboard = world.Provide(new HeldClipboard());
        world.Provide(new LocalCloudService(folder, address: "", Http, world.Options.Clock, new InlineWorker(), Log.Warning));
    }

    public ScriptedAdService Ads { get; }

    public RecordingAnalytics.Cloud CloudAnalytics { get; }

    public RecordingAnalytics.Session SessionAnalytics { get; }

    public ScriptedHttp Http { get; }

    public RecordingDesktop Desktop { get; }

    public HeldClipboard Clipboard { get; }
}
