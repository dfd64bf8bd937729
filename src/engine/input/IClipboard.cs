namespace Brimlet.Engine;

/// <summary>The system's clipboard, for text. A host provides it; in a run that has none, nothing is copied or pasted.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard, or an empty string when it holds none.</summary>
    string Read();

    void Write(string text);
}
