using System.Globalization;
using System.Text;

namespace Brimlet.Desktop;

/// <summary>The log on disk. A full file becomes the older one, so the two hold the latest lines in bounded room.</summary>
internal sealed class LogFile(string folder, TimeProvider clock, TextWriter echo)
{
    public const int MostBytes = 512 * 1024;

    private const int LongestEntry = 16 * 1024;

    private readonly string _path = Path.Combine(folder, "brimlet.log");
    private readonly string _olderPath = Path.Combine(folder, "brimlet.older.log");
    private readonly Lock _gate = new();

    /// <summary>Any thread may call this. The line is written at once, so that a crash loses none.</summary>
    public void Write(LogEntry entry)
    {
        var time = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var text = $"{time} {entry.Kind}: {entry.Message}\n{entry.StackTrace}".TrimEnd();
        var line = text[..Math.Min(text.Length, LongestEntry)] + "\n";
        lock (_gate)
        {
            echo.Write(line);
            try
            {
                Append(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                // A full or read-only disk must not stop the game, and there is nowhere left to report it.
            }
        }
    }

    private void Append(byte[] line)
    {
        if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > MostBytes)
        {
            file.MoveTo(_olderPath, overwrite: true);
        }

        File.AppendAllBytes(_path, line);
    }
}
