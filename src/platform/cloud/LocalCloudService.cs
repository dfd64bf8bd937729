namespace Brimlet.Platform;

/// <summary>
/// A cloud service with no account. The default app reads remote-config.json in the data folder and an app called NAME reads
/// remote-config.NAME.json. Given an address, they fetch from it instead, a named app adding "project=ID" to the query.
/// </summary>
public sealed class LocalCloudService(
    string dataFolder, string address, IHttp http, TimeProvider clock, IWorker worker, Action<string> warn) : ICloudService
{
    public const string FileName = "remote-config.json";

    public IRemoteConfig Config => LazyInitializer.EnsureInitialized(ref field, () => Create(FileName, address));

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public IRemoteConfig CreateApp(string name, CloudAppOptions options) => Create(
        Path.ChangeExtension(FileName, $".{name}.json"),
        $"{address}{(address.Contains('?') ? '&' : '?')}project={Uri.EscapeDataString(options.ProjectId)}");

    private LocalRemoteConfig Create(string file, string appAddress)
    {
        IConfigSource source = address == ""
            ? new FileConfigSource(Path.Combine(dataFolder, file), worker)
            : new WebConfigSource(appAddress, http, clock, new(Path.Combine(dataFolder, "cache", file), worker, warn));
        return new LocalRemoteConfig(source, warn);
    }
}
