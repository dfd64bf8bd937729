/*
 * Keeps one run's values in boxes, indexed by slot numbers that all runs share. Get reads without
 * locking and calls Create only for an empty slot. Growing the array copies references to the
 * boxes, so a ref handed out earlier still reaches the live value.
 */
using System.Runtime.CompilerServices;

namespace Brimlet.Engine;

/// <summary>One run's values of every <see cref="PerRun{T}"/>. First use is safe from any thread.</summary>
internal sealed class PerRunSlots
{
    private static int _reserved;
    private readonly Lock _creating = new();
    private volatile object?[] _boxes = [];

    public static int Reserve() => Interlocked.Increment(ref _reserved) - 1;

    public ref T Get<T>(int slot, Func<T>? create)
    {
        var boxes = _boxes;
        var box = slot < boxes.Length ? boxes[slot] : null;
        return ref ((StrongBox<T>)(box ?? Create(slot, create))).Value!;
    }

    private object Create<T>(int slot, Func<T>? create)
    {
        lock (_creating)
        {
            if (slot < _boxes.Length && _boxes[slot] is { } made)
            {
                return made;
            }

            var box = create is null ? new StrongBox<T>() : new StrongBox<T>(create());
            // Read only after create has run, since create may fill other slots through this
            // reentrant lock and so replace the array.
            var boxes = _boxes;
            Array.Resize(ref boxes, Math.Max(boxes.Length, _reserved));
            Volatile.Write(ref boxes[slot], box);
            _boxes = boxes;
            return box;
        }
    }
}
