namespace Brimlet.Engine;

internal enum Motion
{
    /// <summary>At rest, or too quick for anyone to see it keep to whole pixels.</summary>
    Steady,

    /// <summary>Moving slowly, so it is drawn between pixels.</summary>
    Gliding,

    /// <summary>At a size it did not have a frame ago.</summary>
    Resizing,
}
