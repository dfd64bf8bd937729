namespace Brimlet.Engine;

/// <summary>The clips an <see cref="Animator"/> can play.</summary>
public sealed class ClipSet(params Clip[] clips)
{
    /// <summary>The clip that plays without a trigger, if any.</summary>
    public string? Initial { get; init; }

    public Clip this[string name] =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new KeyNotFoundException($"There is no clip \"{name}\".");
}
