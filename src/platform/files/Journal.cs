using System.Text.Json.Nodes;

namespace Brimlet.Platform;

/// <summary>
/// A file of JSON lines, written off the frame. When it is full it becomes NAME.1.jsonl, in place of the last one,
/// so the pair never outgrows twice the cap.
/// </summary>
public sealed class Journal(string path, TimeProvider clock, IWorker worker, Action<string> warn, int capBytes = 512 * 1024)
{
    private bool _failing;

    /// <summary>Any thread may call this. The entry gains the time, and is the journal's from then on.</summary>
    public void Append(JsonObject entry)
    {
        entry.Insert(0, "time", clock.GetUtcNow());
        worker.Post(() => Write(System.Text.Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n")));
    }

    private void Write(byte[] line)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            if (file.Exists && file.Length + line.Length > capBytes)
            {
                File.Move(path, Path.ChangeExtension(path, ".1.jsonl"), overwrite: true);
            }

            File.AppendAllBytes(path, line);
            _failing = false;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // One line for a full disk, not one for every event.
            if (!_failing)
            {
                warn($"Could not write {path}: {problem.Message}");
            }

            _failing = true;
        }
    }
}
