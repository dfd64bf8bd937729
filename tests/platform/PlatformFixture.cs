using Brimlet.Platform;

namespace Brimlet.Tests;

/// <summary>What a service of the platform layer is built from: a folder, a clock, a worker and somewhere to complain.</summary>
public abstract class PlatformFixture : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("brimlet-").FullName;

    protected ManualClock Clock { get; } = new(new DateTime(2026, 6, 15, 10, 0, 0));

    protected InlineWorker Worker { get; } = new();

    protected List<string> Warnings { get; } = [];

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string PathOf(string file) => Path.Combine(Folder, file);
}
