/*
 * Creates a remote config under its own app name and fills it in the background. OnCreate stores
 * the config, then starts Connect, which checks the dependencies, sets the defaults, fetches and
 * activates. The config and the load flag are static, so GetValueRemoteConfig and IsLoadDone need
 * no reference to the component.
 */
using Brimlet.Platform;

namespace PromotionTool;

/// <summary>The cloud app of the maker's cross-promotion project. Its steps run off the main thread and touch no game state.</summary>
public sealed class FirebaseHelper : Component
{
    private const string AppName = "promotion";

    private static readonly TimeSpan _cacheExpiry = TimeSpan.FromMinutes(5);
    private static readonly PerRun<IRemoteConfig?> _app = new();
    private static readonly PerRun<bool> _isLoadDone = new();

    private readonly Dictionary<string, object> _remoteConfigDefault = new() { ["list_app_promotion"] = "" };

    /// <summary>
    /// Turns true once the defaults are handed over, before the fetch ends, so a value read then
    /// may still be a default. It stays false if the dependency check fails.
    /// </summary>
    public static bool IsLoadDone => Volatile.Read(ref _isLoadDone.Value);

    public static string GetValueRemoteConfig(string key)
    {
        if (_app.Value is not { } config)
        {
            return "";
        }

        foreach (var known in config.Keys)
        {
            Log.Error($" vl {config.GetString(known)}");
        }

        return config.GetString(key);
    }

    protected override void OnCreate()
    {
        var cloud = World.Current.Get<ICloudService>();
        var config = cloud.CreateApp(AppName, PluginSetting.Instance.PromotionApp);
        _app.Value = config;
        // Nothing waits for this task, so creation goes on while the config loads.
        _ = Connect(cloud, config);
    }

    private async Task Connect(ICloudService cloud, IRemoteConfig config)
    {
        if (!await CloudDependencies.Check(cloud).ConfigureAwait(false))
        {
            return;
        }

        var defaults = config.SetDefaults(_remoteConfigDefault);
        Volatile.Write(ref _isLoadDone.Value, true);
        await defaults.ConfigureAwait(false);

        var status = await config.Fetch(_cacheExpiry).ConfigureAwait(false);
        Log.Error($"fetch complete {status}");
        if (status == FetchStatus.Success)
        {
            await config.Fetch(_cacheExpiry).ConfigureAwait(false);
            config.Activate();
        }
    }
}
