namespace Velkaro;

/// <summary>Marks a node whose wiring is still being worked on, and complains if it gets into a running game.</summary>
public sealed class VKAutoReference : Component
{
    protected override void OnCreate() => Log.Error($" Please remove this script after use, object: {Node.Name}");
}
