using System.Runtime.InteropServices;

namespace Brimlet.Desktop;

/// <summary>Linux's sound and display libraries complain on the terminal about every device that they try and do not find.</summary>
internal readonly partial struct StandardError(int saved) : IDisposable
{
    private const int Descriptor = 2;
    private const int NotSaved = -1;

    /// <summary>Discards what is written to standard error until the result is disposed.</summary>
    public static StandardError Hush()
    {
        if (!OperatingSystem.IsLinux())
        {
            return new StandardError(NotSaved);
        }

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        var hush = new StandardError(Duplicate(Descriptor));
        Redirect((int)nowhere.DangerousGetHandle(), Descriptor);
        return hush;
    }

    public void Dispose()
    {
        if (saved != NotSaved)
        {
            Redirect(saved, Descriptor);
            Close(saved);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
