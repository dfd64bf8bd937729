namespace Brimlet.Platform;

/// <summary>The system's way to open a web address. A host provides it; the game goes through <see cref="Links"/>.</summary>
public interface ILinkOpener
{
    /// <summary>Returns whether the system took the address.</summary>
    bool Open(Uri address);
}
