using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>A command as a frame will paint it: all that decides its pixels, and the pixels it may touch.</summary>
internal struct Planned
{
    public DrawCommand Command;
    public Footprint Place;
    public Motion Motion;

    /// <summary>The picture's raster, tinted or not; none for anything else or while it is being made.</summary>
    public Raster? Raster;

    /// <summary>Whether the motion tracker follows it: a clip that lets something through, and a picture, box or text worked out.</summary>
    public bool IsFollowed;

    /// <summary>
    /// Whether it differed in a frame passed over since it was planned, so that what the motion tracker holds of it is no
    /// longer this, even where a later frame has it as it was.
    /// </summary>
    public bool HasStrayed;

    /// <summary>
    /// Whether it is a tinted picture drawn from its plain raster, as its tint has not held yet; the next frame that keeps it
    /// takes its tinted raster.
    /// </summary>
    public bool AwaitsTint;

    /// <summary>Stands for the clips around it, which cut what it paints; <see cref="Unclipped"/> where there are none.</summary>
    public int Scope;

    /// <summary>Whether it paints anything, or for a clip, whether it lets anything through.</summary>
    public bool Shows;

    /// <summary>All the pixels it may change, before the margin for antialiasing; for a clip, all it lets through.</summary>
    public SKRect Reach;

    /// <summary>
    /// Whether its edges are worked out as a curve or a slant, or a fill's soft-edged clip cuts it, which comes out a
    /// shade different where the painted area cuts it. An area that meets it must then take all of it.
    /// </summary>
    public bool IsCurved;

    /// <summary>All of it, whatever the clips around it keep; for a fill's clip, what those clips let through of it.</summary>
    public SKRect Extent;

    /// <summary>
    /// Pixels well inside its edges, which it covers fully however an area cuts it, so that an area within them needs
    /// none of the rest; empty where that is not worked out.
    /// </summary>
    public Interior Solid;

    /// <summary>For an upright box with round corners or a border, where a cut through it leaves its pixels as they are.</summary>
    public Outline Outline;

    /// <summary>For an opaque box or picture, the pixels it paints over whole, whatever was there, within all its clips let through whole.</summary>
    public Interior Cover;

    public const int Unclipped = 0;

    /// <summary>Whether the two paint the same pixels, wherever they are in their lists.</summary>
    public readonly bool PaintsLike(in Planned other) =>
        Motion == other.Motion && Raster == other.Raster && Scope == other.Scope && Command == other.Command;
}
