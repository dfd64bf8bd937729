namespace Brimlet.Desktop;

/// <summary>The player's own web browser.</summary>
internal sealed class Browser : ILinkOpener
{
    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
