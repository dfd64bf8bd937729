namespace Brimlet.Engine;

/// <summary>How a partly filled picture or box grows.</summary>
public enum FillKind
{
    Whole,
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Ring,
}
