/*
 * Starts the session analytics service with the key for the platform, and keeps one instance of
 * the component across scenes. Register records that instance, called from OnCreate or, if
 * Instance is read earlier, from its getter. The flag isInitialized turns true only once OnStart
 * has started and configured the service.
 */
using Brimlet.Platform;

namespace Qel;

/// <summary>Starts the second analytics service.</summary>
public sealed class FlurryAnalyticsHelper : Component
{
    private static readonly PerRun<FlurryAnalyticsHelper?> _instance = new();
    private static readonly PerRun<bool> _isInitialized = new();

    public static FlurryAnalyticsHelper? Instance
    {
        get
        {
            // Covers a read before OnCreate has run, by searching the scenes. The result is null
            // when none of them holds the component.
            if (_instance.Value is null)
            {
                World.Current.Scenes.FindAll<FlurryAnalyticsHelper>().FirstOrDefault()?.Register();
            }

            return _instance.Value;
        }
    }

    public static bool isInitialized => _isInitialized.Value;

    protected override void OnCreate()
    {
        // The getter may already have registered this very component, so only a different one
        // destroys itself.
        if (_instance.Value is null)
        {
            Register();
        }
        else if (_instance.Value != this)
        {
            Enabled = false;
            Node.Destroy();
        }
    }

    protected override void OnStart()
    {
        var settings = PluginSetting.Instance;
        var service = World.Current.Get<ISessionAnalytics>();
        service.Start(
            OperatingSystem.IsAndroid() ? settings.FlurryAndroid : settings.FlurryIOS,
            new ReportingSwitches(CrashReports: true, VerboseLog: true, Messaging: false));
        service.SetReportLocation(true);
        _isInitialized.Value = true;
    }

    private void Register()
    {
        _instance.Value = this;
        Node.KeepAcrossScenes();
    }
}
