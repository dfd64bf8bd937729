/*
 * Fills the world with local implementations of the outside services it still lacks. Each goes
 * through Ensure, which returns the service already there or creates and provides one. Order
 * matters, as later services are built from earlier ones: many take the file worker, the cloud
 * service takes the HTTP client, and the reminders take the notifier.
 */
using Brimlet.Platform;

namespace Brimlet;

/// <summary>The local form of every outside service, as the settings describe it.</summary>
public static class ShippedServices
{
    private const string JournalFolder = "journals";

    /// <summary>Provides each service that the host or a test has not provided already.</summary>
    public static void ProvideMissing(World world)
    {
        var settings = PluginSetting.Instance;
        var (folder, clock) = (world.Options.DataFolder, world.Options.Clock);

        // First, so that it is disposed last and writes out what the others left.
        var files = Ensure<IWorker>(() => new ThreadWorker("Service files", Log.Exception));
        // With no type argument, T is inferred from the lambda, so this one is looked up and
        // provided as Preferences itself and not as an interface.
        Ensure(() => new Preferences(folder, files, Log.Error));
        Ensure<ICloudAnalytics>(() => new LocalCloudAnalytics(Journal("cloud-analytics")));
        Ensure<ISessionAnalytics>(() => new LocalSessionAnalytics(Journal("session-analytics")));
        Ensure<IAttribution>(() => new LocalAttribution(Journal("attribution")));
        Ensure<ICrashBreadcrumbs>(() => new LocalCrashBreadcrumbs(Journal("breadcrumbs")));

        // With HttpEnabled off, an OfflineHttp fills the place, so the cloud service is still
        // given an IHttp.
        var http = Ensure<IHttp>(() =>
            settings.HttpEnabled ? new WebHttp(TimeSpan.FromSeconds(settings.HttpTimeoutSeconds)) : new OfflineHttp());
        Ensure<ICloudService>(() => new LocalCloudService(folder, settings.RemoteConfigAddress, http, clock, files, Log.Warning));
        // The worker for the callbacks is created inside the factory, so it is not made when a
        // host or a test has already provided an IAdService.
        Ensure<IAdService>(() => new LocalAdService(world.Provide(new ThreadWorker("Ad callbacks", Log.Exception)))
        {
            HasInventory = settings.AdInventory,
        });

        var notifier = Ensure<IDesktopNotifier>(() => new NotifySendNotifier("Brimlet", files));
        Ensure<IReminderService>(() => new LocalReminderService(folder, clock, notifier, files, Log.Warning));
        Ensure(() => new Links(world.Find<ILinkOpener>(), Log.Warning));
        Ensure<IReviewService>(() => new UnavailableReviewService());
        Ensure<IHaptics>(() => new PadHaptics(world.Find<IPadRumble>()));

        T Ensure<T>(Func<T> create) where T : class => world.Find<T>() ?? world.Provide(create());

        // The name "breadcrumbs" gives the file breadcrumbs.jsonl in the journals folder under the
        // data folder. The journals share the file worker and the clock.
        Journal Journal(string name) => new(Path.Combine(folder, JournalFolder, $"{name}.jsonl"), clock, files, Log.Warning);
    }
}
