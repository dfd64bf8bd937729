namespace Brimlet.Engine;

/// <summary>
/// A static variable that every run has its own copy of, made on first use:
/// <c>private static readonly PerRun&lt;Shop&gt; _instance = new(() => new Shop());</c>
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private readonly int _slot = PerRunSlots.Reserve();

    public ref T Value => ref World.Current.Slots.Get(_slot, create);
}
