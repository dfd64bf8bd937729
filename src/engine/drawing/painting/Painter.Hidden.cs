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
    /// The commands that differ from the last frame's in a frame that may be passed over: where each is in the list, where
    /// among the commands followed the motion tracker follows it, -1 for one it does not, and where it lands.
    /// </summary>
    private readonly List<(int Index, int At, Footprint Place)> _hiddenChanges = new(16);

    /// <summary>
    /// Whether the list differs from the one painted last only in pictures, boxes and text that opaque commands later in it
    /// paint over, where they were and where they are, so that the frame would look just the same. It is then passed over as
    /// a host passes over one that has not changed: the next is compared with the one painted last to tell what to paint,
    /// but with this one to tell what moves.
    /// </summary>
    /// <remarks>
    /// All else must be as it was and at rest, as what comes to rest is painted again, and no picture may be waiting for its
    /// tinted raster, which the next frame planned gives it. No clip may change, which would change what a cover covers. Each
    /// command that changed must be followed as it was, as which command a frame is compared with to tell what moves is
    /// counted in the order of those that are followed. A frame passed over still leaves behind what planning it would: see
    /// <see cref="PassOver"/>. The colours around the screen come from wide commands wherever they are, so a screen with a
    /// surround is always planned.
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

        _hiddenChanges.Clear();
        var followed = 0;
        for (var i = 0; i < plans.Length; i++)
        {
            ref readonly var plan = ref plans[i];
            var at = plan.IsFollowed ? followed++ : -1;
            if (plan.Command == commands[i] && !plan.HasStrayed)
            {
                if (plan.Motion != Motion.Steady || plan.AwaitsTint)
                {
                    return false;
                }
            }
            else if (IsHidden(plans, commands, i, viewport.UnitsToPixels, out var place))
            {
                _hiddenChanges.Add((i, at, place));
            }
            else
            {
                return false;
            }
        }

        PassOver(commands);
        FramesPassedOver++;
        return true;
    }

    /// <summary>
    /// Leaves behind what planning the frame would: the motion tracker follows what changed in it, and each picture among
    /// that takes its raster, so that the next frame tells what moves, and which raster each picture takes, as a whole paint
    /// of every frame does. What has changed since the frame planned last counts as changed until the next is planned, even
    /// where it is back as it was then.
    /// </summary>
    private void PassOver(ReadOnlySpan<DrawCommand> commands)
    {
        _motion.BeginPassOver();
        _awaitsTint = false;
        var plans = CollectionsMarshal.AsSpan(_planned);
        foreach (ref readonly var change in CollectionsMarshal.AsSpan(_hiddenChanges))
        {
            if (change.At < 0)
            {
                continue;
            }

            ref readonly var command = ref commands[change.Index];
            plans[change.Index].HasStrayed = true;
            var motion = _motion.Retrack(change.At, command, change.Place);
            if (command is { Kind: DrawKind.Picture, Sprite: { } sprite })
            {
                _awaitsTint |= AwaitsTint(command, RasterFor(command, sprite.Art, change.Place, motion));
            }
        }

        _motion.EndPassOver();
    }

    /// <summary>
    /// Whether a picture, box or text that changed is followed just as it was, and an opaque command later in the list that
    /// has not changed covers all it may have touched and may touch now.
    /// </summary>
    private bool IsHidden(
        ReadOnlySpan<Planned> plans, ReadOnlySpan<DrawCommand> commands, int index, in Matrix3x2 unitsToPixels, out Footprint place)
    {
        ref readonly var earlier = ref plans[index];
        ref readonly var command = ref commands[index];
        place = default;
        if (earlier.Command.Kind is DrawKind.PushClip or DrawKind.PopClip || command.Kind != earlier.Command.Kind)
        {
            return false;
        }

        place = new Footprint(command, unitsToPixels);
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
