namespace Brimlet.Desktop;

/// <summary>The game cannot run here. The message is one line for the player.</summary>
/// <param name="showsInBox">The player may have started the game from a menu and must see the line without a terminal.</param>
public sealed class HostException(string message, bool showsInBox = false) : Exception(message)
{
    public bool ShowsInBox { get; } = showsInBox;
}
