namespace Brimlet.Desktop;

/// <summary>Keeps two copies of the game from overwriting each other's saves.</summary>
internal static class FolderLock
{
    private const string FileName = "running.lock";

    /// <summary>Holds the folder until the result is disposed or the process ends, however it ends.</summary>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // Asking only to read leaves another holder as the one reason why a file that exists would not open.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new HostException("the game is already running.", showsInBox: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Where no file can be made, no save can be overwritten either.
            return null;
        }
    }
}
