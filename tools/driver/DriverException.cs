namespace Brimlet.Tools;

/// <summary>The game threw, stalled, or would not let a player do what was asked.</summary>
public sealed class DriverException(string message) : Exception(message);
