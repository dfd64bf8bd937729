namespace Brimlet.Tools;

/// <summary>Takes the place of the desktop's clipboard, and holds what was copied for as long as the run lasts.</summary>
public sealed class HeldClipboard : IClipboard
{
    public string Text { get; set; } = "";

    public string Read() => Text;

    public void Write(string text) => Text = text;
}
