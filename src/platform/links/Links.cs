namespace Brimlet.Platform;

/// <summary>Opens store pages and click links.</summary>
public sealed class Links(ILinkOpener? opener, Action<string> warn)
{
    /// <summary>Only http and https pass: the system would as readily run a program for any other scheme.</summary>
    public void Open(string link)
    {
        if (!WebAddress.TryParse(link, out var address))
        {
            warn($"\"{link}\" is not a web address, so it was not opened.");
        }
        else if (opener?.Open(address) != true)
        {
            warn($"The system could not open {address.AbsoluteUri}.");
        }
    }
}
