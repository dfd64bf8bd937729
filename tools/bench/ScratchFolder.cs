namespace Brimlet.Tools;

/// <summary>A temporary folder, removed when it is disposed.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brimlet-bench-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
