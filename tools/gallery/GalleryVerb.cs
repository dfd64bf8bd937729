/*
 * Shows the gallery scene in a tool window, after providing the services its world lacks, and
 * returns what the window's run gives.
 */
namespace Brimlet.Tools;

public sealed class GalleryVerb : IVerb
{
    public string Usage => "gallery";

    public string Summary => "Opens a window with every control and kind of text, to try by hand.";

    public bool Run(Arguments arguments)
    {
        using var window = new ToolWindow();
        ShippedServices.ProvideMissing(window.Host.World);
        window.Show(GalleryScene.Build);
        return window.RunUntilClosed();
    }
}
