using System.Collections.Concurrent;
using Brimlet.Platform;

namespace Brimlet.Tools;

/// <summary>The local ad service with a test's hand on it. Left alone it behaves as shipped.</summary>
public sealed class ScriptedAdService(IWorker callbacks) : LocalAdService(callbacks)
{
    private readonly ConcurrentDictionary<AdFormat, AdUnit> _units = new();
    private readonly Queue<AdSignal[]> _showScripts = new();

    /// <summary>Set before the game starts, for a service that never gets ready.</summary>
    public bool NeverInitializes { get; set; }

    /// <summary>Every load that was asked for, oldest first.</summary>
    public ConcurrentQueue<AdFormat> Loads { get; } = new();

    /// <summary>Every show that was asked for, oldest first.</summary>
    public List<AdFormat> Shows { get; } = [];

    /// <summary>The next show opens no card and reports just these signals, in this order.</summary>
    public void ScriptNextShow(params AdSignal[] signals) => _showScripts.Enqueue(signals);

    /// <summary>Switches the inventory on and loads every unit now, without waiting for the game's next retry.</summary>
    public void Stock()
    {
        HasInventory = true;
        foreach (var unit in _units.Values.OrderBy(unit => unit.Format))
        {
            base.Load(unit);
        }
    }

    /// <summary>The loaded ad goes stale, and nobody is told.</summary>
    public void Expire(AdFormat format) => SetReady(_units[format], false);

    /// <summary>Reports a signal whether or not it makes sense now.</summary>
    public void Raise(AdFormat format, AdSignal signal) => Report(_units[format], signal);

    public void FailLoad(AdFormat format, int code, params string[] waterfall) =>
        Report(new AdReport(_units[format], AdSignal.LoadFailed) { ErrorCode = code, Waterfall = waterfall });

    public override void Initialize(string key) => base.Initialize(NeverInitializes ? "" : key);

    public override void Load(AdUnit unit)
    {
        _units[unit.Format] = unit;
        Loads.Enqueue(unit.Format);
        base.Load(unit);
    }

    public override void Show(AdUnit unit)
    {
        Shows.Add(unit.Format);
        if (!_showScripts.TryDequeue(out var signals))
        {
            base.Show(unit);
            return;
        }

        SetReady(unit, false);
        Array.ForEach(signals, signal => Report(unit, signal));
    }
}
