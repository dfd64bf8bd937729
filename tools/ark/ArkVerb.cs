/*
 * Opens the ark scene in a tool window and runs until that is closed, which also gives the verb's
 * result.
 */
namespace Brimlet.Tools;

public sealed class ArkVerb : IVerb
{
    public string Usage => "ark";

    public string Summary => "Opens a window with the ark scenery, to board, win and sink by hand.";

    public bool Run(Arguments arguments)
    {
        using var window = new ToolWindow();
        ArkScene.Start(window.Host.World);
        return window.RunUntilClosed();
    }
}
