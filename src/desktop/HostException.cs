namespace Brimlet.Desktop;

/// <summary>The game cannot run here. The message is one line for the player.</summary>
public sealed class HostException(string message) : Exception(message);
