using System.Runtime.InteropServices;

namespace Brimlet.Engine;

/// <summary>Tells what is at rest by comparing a frame with the one before, as commands have no identity.</summary>
internal sealed class MotionTracker
{
    private const int ExpectedCommands = 2048;

    /// <summary>Below this many pixels a frame, the eye sees whole-pixel steps as judder.</summary>
    private const float GlideSpeed = 1.5f;

    private const float StepsPerPixel = 256;

    private HashSet<int> _sizes = new(ExpectedCommands);
    private HashSet<int> _earlierSizes = new(ExpectedCommands);
    private List<Place> _places = new(ExpectedCommands);
    private List<Place> _earlierPlaces = new(ExpectedCommands);

    /// <summary>The commands of a frame passed over that differ from the last frame's: where they are followed, and as what.</summary>
    private readonly List<(int At, Place Was, Place Now)> _passed = new(16);
    private bool _isFirstFrame;

    /// <summary>Whether anything in this frame glides or changes size.</summary>
    public bool SawMotion { get; private set; }

    /// <summary>Whether the command tracked last has the size and tint it had a frame ago.</summary>
    public bool KeptTint { get; private set; }

    /// <param name="isFirst">There is nothing to compare with, so everything counts as at rest.</param>
    public void BeginFrame(bool isFirst)
    {
        (_sizes, _earlierSizes) = (_earlierSizes, _sizes);
        (_places, _earlierPlaces) = (_earlierPlaces, _places);
        _sizes.Clear();
        _places.Clear();
        _isFirstFrame = isFirst;
        SawMotion = false;
    }

    /// <summary>Call once for each command, in order.</summary>
    public Motion Track(in DrawCommand command, in Footprint place)
    {
        var now = PlaceOf(command, place);
        var earlier = _places.Count < _earlierPlaces.Count ? _earlierPlaces[_places.Count] : default;
        var motion = MotionOf(earlier, now, _earlierSizes) is var moved && !_isFirstFrame ? moved : Motion.Steady;
        _sizes.Add(now.Size);
        _places.Add(now);
        SawMotion |= motion != Motion.Steady;
        return motion;
    }

    /// <summary>
    /// Follows a frame that is passed over unplanned, whose commands are those of the last frame but for a few, so that the
    /// next frame is compared with this one: call <see cref="Retrack"/> for each of those few, and then
    /// <see cref="EndPassOver"/>. The rest are as they were, and at rest.
    /// </summary>
    public void BeginPassOver()
    {
        _passed.Clear();
        _isFirstFrame = false;
        SawMotion = false;
    }

    /// <summary>Tracks a command that differs from the one that was followed at that place among the last frame's.</summary>
    public Motion Retrack(int at, in DrawCommand command, in Footprint place)
    {
        var (was, now) = (_places[at], PlaceOf(command, place));
        var motion = MotionOf(was, now, _sizes);
        _passed.Add((at, was, now));
        SawMotion |= motion != Motion.Steady;
        return motion;
    }

    /// <summary>Makes the frame passed over the one that the next frame is compared with.</summary>
    public void EndPassOver()
    {
        var places = CollectionsMarshal.AsSpan(_places);
        foreach (var (at, _, now) in _passed)
        {
            places[at] = now;
        }

        // A size that the frame no longer shows is forgotten, so that one that comes back to it is seen to change size.
        foreach (var (_, was, now) in _passed)
        {
            if (was.Size != now.Size && !Holds(places, was.Size))
            {
                _sizes.Remove(was.Size);
            }
        }

        foreach (var (_, _, now) in _passed)
        {
            _sizes.Add(now.Size);
        }
    }

    private static Place PlaceOf(in DrawCommand command, in Footprint place)
    {
        var extent = Vector2.Round((command.Kind == DrawKind.Text ? place.Scale * 100 : place.Size) * StepsPerPixel);
        return new(HashCode.Combine(command.Sprite?.Art, extent.X, extent.Y), place.Bounds.Centre, command.Color.WithAlpha(1));
    }

    private Motion MotionOf(in Place earlier, in Place now, HashSet<int> earlierSizes)
    {
        var isSameThing = earlier.Size == now.Size;
        KeptTint = isSameThing && earlier.Tint == now.Tint;
        return !isSameThing && !earlierSizes.Contains(now.Size) ? Motion.Resizing
            : isSameThing && Vector2.Distance(earlier.Position, now.Position) is > 0 and < GlideSpeed ? Motion.Gliding
            : Motion.Steady;
    }

    private static bool Holds(ReadOnlySpan<Place> places, int size)
    {
        foreach (ref readonly var place in places)
        {
            if (place.Size == size)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What a command is taken to be, and where it is: its art and size in steps of a pixel, its centre and its tint.</summary>
    private readonly record struct Place(int Size, Vector2 Position, Color Tint);
}
