namespace Brimlet.Platform;

public interface ICloudService
{
    /// <summary>The configuration of the default app.</summary>
    IRemoteConfig Config { get; }

    Task<DependencyStatus> CheckDependencies();

    /// <summary>Creates a second app, and returns its configuration.</summary>
    IRemoteConfig CreateApp(string name, CloudAppOptions options);
}
