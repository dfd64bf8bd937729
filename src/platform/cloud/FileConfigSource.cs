namespace Brimlet.Platform;

/// <summary>A file in the data folder. It is never cached: reading costs nothing, and an edit should count at the next start.</summary>
internal sealed class FileConfigSource(string path, IWorker worker) : IConfigSource
{
    public Task<Dictionary<string, string>> Read(TimeSpan cacheExpiry)
    {
        var values = new TaskCompletionSource<Dictionary<string, string>>();
        worker.Post(() =>
        {
            try
            {
                values.SetResult(File.Exists(path) ? ConfigText.Parse(File.ReadAllText(path)) : []);
            }
            catch (Exception problem)
            {
                values.TrySetException(problem);
            }
        });
        return values.Task;
    }
}
