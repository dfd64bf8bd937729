using System.Runtime.InteropServices;

namespace Brimlet.Desktop;

/// <summary>Settles how the C library's allocator, which the graphics driver and Skia share, keeps its memory.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3, ArenaMaximum = -8;

    /// <summary>
    /// By default every thread that allocates may get an arena of its own, up to eight to each core. The driver's drawing
    /// threads and the workers that rasterise free each other's blocks, so memory freed in one arena is seldom used again
    /// and a long game keeps growing. Two arenas, and a trim now and then, keep it close to level.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>
    /// Blocks this large are mapped apart and go back to the system when freed. Left to itself the allocator raises this
    /// limit to the largest block freed so far, up to 32 MB, and its trim threshold to twice that. The free space at the top
    /// of an arena then stays with the process, and over a long game every arena keeps tens of megabytes it has no use for.
    /// </summary>
    private const int MappedBlock = 1 << 20;

    /// <summary>Free space above this at the top of an arena is handed back at once.</summary>
    private const int KeptTop = 4 << 20;

    /// <summary>How often the allocator is asked to hand back the pages that it holds free.</summary>
    private static readonly TimeSpan _trimInterval = TimeSpan.FromSeconds(20);

    private static Timer? _trimmer;

    /// <summary>Takes effect for threads that allocate from now on, so a program calls it first.</summary>
    public static void Tune()
    {
        if (_trimmer is null && OperatingSystem.IsLinux())
        {
            try
            {
                _ = SetOption(ArenaMaximum, Arenas);
                _ = SetOption(MmapThreshold, MappedBlock);
                _ = SetOption(TrimThreshold, KeptTop);

                // On a worker, since a trim walks every arena; the frames go on meanwhile.
                _trimmer = new Timer(_ => TrimNow(), null, _trimInterval, _trimInterval);
            }
            catch (EntryPointNotFoundException)
            {
                // A C library other than glibc may not have the call; its own defaults then stand.
            }
        }
    }

    private static void TrimNow()
    {
        try
        {
            _ = Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            _trimmer?.Dispose();
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
