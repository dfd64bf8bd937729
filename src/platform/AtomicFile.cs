namespace Brimlet.Platform;

/// <summary>Replaces a file so that a crash at any moment leaves either the old contents or the new ones under its name.</summary>
public static class AtomicFile
{
    /// <summary>Where the new contents wait until they are whole: the same name with the extension ".tmp".</summary>
    public static string TemporaryPath(string path) => Path.ChangeExtension(path, ".tmp");

    /// <summary>Creates the folder if need be. On a failure it throws, and the old file is untouched.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        new FileInfo(path).Directory?.Create();
        var temporary = TemporaryPath(path);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
