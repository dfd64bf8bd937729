namespace Brimlet.Desktop;

/// <summary>The desktop's clipboard, shared with every other program.</summary>
internal sealed class SystemClipboard : IClipboard
{
    // The binding copies the text that SDL hands over and frees SDL's own, as SDL asks of its caller.
    public string Read() => SDL_HasClipboardText() ? SDL_GetClipboardText() ?? "" : "";

    public void Write(string text)
    {
        if (!SDL_SetClipboardText(text))
        {
            Log.Warning($"The clipboard would not take the text. {SDL_GetError()}");
        }
    }
}
