namespace Brimlet.Engine;

/// <summary>Fades everything under its node, or shuts it off from input.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of everything in the group.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>When false, pointers pass through the group to what lies behind.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>When false, the group still catches pointers but nothing in it answers a new press or a click.</summary>
    public bool Interactable { get; set; } = true;
}
