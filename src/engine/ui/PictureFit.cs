namespace Brimlet.Engine;

/// <summary>What a picture does in a rectangle of another shape than its own.</summary>
public enum PictureFit
{
    /// <summary>Keeps its shape and lies wholly inside.</summary>
    Contain,

    /// <summary>Keeps its shape and leaves no gap; the rest hangs over.</summary>
    Cover,

    Stretch,
}
