namespace Brimlet.Desktop;

/// <summary>A line in a box of the desktop's own, for a player who has no terminal to read it on.</summary>
internal static unsafe class MessageBox
{
    /// <summary>Waits until the player closes the box. Where no box can open, nothing happens.</summary>
    public static void Show(string line)
    {
        using var hush = StandardError.Hush();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Window.Title, line, null);
    }
}
