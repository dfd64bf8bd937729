/*
 * Connects to the cloud service and answers configuration reads by key. OnStart runs Connect,
 * which checks the service, switches analytics on, hands over the defaults, and then fetches and
 * activates the remote values. Until that last step the getters answer from the local defaults;
 * afterwards they ask the service. If the check fails or the fetch reports no success, the
 * defaults stay in use.
 */
using System.Globalization;
using Brimlet.Platform;

namespace Velkaro;

/// <summary>Starts the cloud service and answers reads of the remote configuration, from the defaults until a fetch succeeds.</summary>
public sealed class FirebaseHelper : Component
{
    private static readonly TimeSpan _cacheExpiry = TimeSpan.FromHours(3);
    private static readonly PerRun<FirebaseHelper?> _instance = new();
    private static readonly PerRun<bool> _isInitDone = new();

    /// <summary>
    /// The type of each value matters: before a fetch GetIntRemote accepts only an int and
    /// GetBoolRemote only true, so a missing key or a default of another type reads as 0 or false.
    /// </summary>
    private readonly Dictionary<string, object> _remoteConfigDefault = new()
    {
        [RemoteKeys.BannerLevelBegin] = 1,
        [RemoteKeys.InterstitialLevelBegin] = 0,
        [RemoteKeys.InterstitialLevelInterval] = 0,
        [RemoteKeys.InterstitialMinInterval] = 30,
        [RemoteKeys.InterstitialMinTimeFromStart] = 60,
        [RemoteKeys.InterstitialReward] = 10,
        [RemoteKeys.InterstitialNotice] = true,
        [RemoteKeys.InterstitialOnGiveUp] = true,
        [RemoteKeys.UnlockConsecutiveWin] = RemoteKeys.DefaultUnlockConsecutiveWin,
    };

    private bool _fetchedRemoteConfig;

    public static FirebaseHelper Instance => _instance.Value ?? throw new InvalidOperationException("The scene has no FirebaseHelper.");

    /// <summary>The cloud service is up, so analytics may flow. The fetch may still be running.</summary>
    public static bool IsInitDone
    {
        get => _isInitDone.Value;
        private set => _isInitDone.Value = value;
    }

    private static ICloudService Cloud => World.Current.Get<ICloudService>();

    public string GetValueRemoteConfig(string key) => _fetchedRemoteConfig ? Cloud.Config.GetString(key) : DefaultText(key);

    /// <summary>
    /// An empty text is replaced by the default even after a fetch. A key with no default gives an
    /// empty text.
    /// </summary>
    public string GetStringRemote(string key) => GetValueRemoteConfig(key) is { Length: > 0 } text ? text : DefaultText(key);

    /// <summary>
    /// The unchecked cast keeps the low 32 bits of a fetched value beyond the int range instead of
    /// throwing, so 4294967297 reads as 1.
    /// </summary>
    public int GetIntRemote(string key) =>
        _fetchedRemoteConfig ? unchecked((int)Cloud.Config.GetLong(key)) : _remoteConfigDefault.GetValueOrDefault(key) as int? ?? 0;

    public bool GetBoolRemote(string key) =>
        _fetchedRemoteConfig ? Cloud.Config.GetBool(key) : _remoteConfigDefault.GetValueOrDefault(key) is true;

    protected override void OnCreate()
    {
        if (_instance.Value is null)
        {
            _instance.Value = this;
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnStart() => StartRoutine(Connect());

    protected override void OnDestroy()
    {
        // A duplicate destroys its own node in OnCreate, and must not then clear the slot that the
        // first instance still holds.
        if (_instance.Value == this)
        {
            _instance.Value = null;
        }
    }

    /// <summary>
    /// The invariant culture keeps the text of a number the same whatever the device's language. A
    /// bool becomes "True" or "False".
    /// </summary>
    private string DefaultText(string key) =>
        Convert.ToString(_remoteConfigDefault.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    private IEnumerator<Wait> Connect()
    {
        var check = CloudDependencies.Check(Cloud);
        yield return Wait.For(check);
        if (!check.Result)
        {
            yield break;
        }

        var config = Cloud.Config;
        World.Current.Get<ICloudAnalytics>().CollectionEnabled = true;
        var defaults = config.SetDefaults(_remoteConfigDefault);
        IsInitDone = true;
        yield return Wait.For(defaults);

        var fetch = config.Fetch(_cacheExpiry);
        yield return Wait.For(fetch);
        if (fetch.Result == FetchStatus.Success)
        {
            // Activating comes before the flag is set, because the flag sends the getters to
            // Cloud.Config, which serves fetched values only once they are activated.
            config.Activate();
            _fetchedRemoteConfig = true;
        }
    }
}
