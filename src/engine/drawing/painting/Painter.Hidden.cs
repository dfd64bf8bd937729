using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimlet.Engine;

// A page that covers the screen with something opaque leaves what lies under it moving on every frame, as a label that
// pulses. Such a frame would paint nothing, but planning it would still cost as much as the list is long.
public sealed partial class Painter
{
    /// <summary>How many frames were passed over as their changes were hidden.</summary>
    internal int FramesPassedOver { get; private set; }

    /// <summary>
    /// Whether the list differs from the one painted last only in pictures, boxes and text that opaque commands later in it
    /// paint over, where they were and where they are, so that the frame would look just the same. It may then be passed
    /// over as a host passes over one that has not changed, and the next is compared with the one painted last.
    /// </summary>
    /// <remarks>
    /// All else must be as it was and at rest, as what comes to rest is painted again. No clip may change, which would change
    /// what a cover covers. Each command that changed must be followed as it was, as which command a frame is compared with to
    /// tell what moves is counted in the order of those that are followed. The colours around the screen come from wide
    /// commands wherever they are, so a screen with a surround is always planned.
    /// </remarks>
    private bool IsChangeHidden(DrawList list, Viewport viewport)
    {
        var plans = CollectionsMarshal.AsSpan(_planned);
        var commands = list.Commands;
        if (!_keepsPixels || viewport.ScreenPixels != _screen || viewport.SurfacePixels != _surfacePixels
            || _screen.Size != _surfacePixels || Rasters.HasOrders || commands.Length != plans.Length || _covers.Count == 0)
        {
            return false;
        }

        for (var i = 0; i < plans.Length; i++)
        {
            ref readonly var plan = ref plans[i];
            var isSame = plan.Command == commands[i];
            if (isSame ? plan.Motion != Motion.Steady : !IsHidden(plans, commands, i, viewport.UnitsToPixels))
            {
                return false;
            }
        }

        FramesPassedOver++;
        return true;
    }

    /// <summary>
    /// Whether a picture, box or text that changed is followed just as it was, and an opaque command later in the list that
    /// has not changed covers all it may have touched and may touch now.
    /// </summary>
    private bool IsHidden(ReadOnlySpan<Planned> plans, ReadOnlySpan<DrawCommand> commands, int index, in Matrix3x2 unitsToPixels)
    {
        ref readonly var earlier = ref plans[index];
        ref readonly var command = ref commands[index];
        if (earlier.Command.Kind is DrawKind.PushClip or DrawKind.PopClip || command.Kind != earlier.Command.Kind)
        {
            return false;
        }

        var place = new Footprint(command, unitsToPixels);
        if (IsFollowed(earlier.Command, earlier.Place) != IsFollowed(command, place))
        {
            return false;
        }

        var touched = Joined(earlier.Shows ? earlier.Reach : SKRect.Empty, ReachNow(command, place));
        if (touched.IsEmpty)
        {
            return true;
        }

        var cover = LastCoverOver(plans, _covers, SKRectI.Ceiling(SKRect.Inflate(touched, Margin, Margin), outwards: true));
        return cover > index && plans[cover].Command == commands[cover];
    }

    /// <summary>Whether planning a picture, box or text works out how it paints, and has the motion tracker follow it.</summary>
    private bool IsFollowed(in DrawCommand command, in Footprint place) =>
        command.Kind == DrawKind.Text ? command.Text is not null && !place.IsCollapsed : Shows(command, place);

    /// <summary>
    /// All the screen's pixels that a picture, box or text may touch however its clips cut it, before the margin; for text,
    /// whether it is at rest, and so has its letters put on whole pixels, or not.
    /// </summary>
    private SKRect ReachNow(in DrawCommand command, in Footprint place)
    {
        var reach = !IsFollowed(command, place) ? SKRect.Empty
            : command.Text is { } text && command.Kind == DrawKind.Text
                ? Joined(ExtentOf(command, text, place, Motion.Steady), ExtentOf(command, text, place, Motion.Gliding))
                : place.Bounds.ToSkia();
        return SKRect.Intersect(reach, _screen.ToSkia());
    }

    /// <summary>The rectangle around both, where an empty one adds nothing.</summary>
    private static SKRect Joined(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);
}
