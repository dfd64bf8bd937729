namespace Brimlet;

/// <summary>Holds a callback, so that it can travel among a popup's arguments.</summary>
public sealed class ObjectAction
{
    public Action? OnAction { get; set; }

    public void FireAction() => OnAction?.Invoke();
}
