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
    private List<(int Size, Vector2 Position, Color Tint)> _places = new(ExpectedCommands);
    private List<(int Size, Vector2 Position, Color Tint)> _earlierPlaces = new(ExpectedCommands);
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
        var extent = Vector2.Round((command.Kind == DrawKind.Text ? place.Scale * 100 : place.Size) * StepsPerPixel);
        var size = HashCode.Combine(command.Sprite?.Art, extent.X, extent.Y);
        var position = place.Bounds.Centre;
        var earlier = _places.Count < _earlierPlaces.Count ? _earlierPlaces[_places.Count] : default;
        var isSameThing = earlier.Size == size;
        var motion = _isFirstFrame ? Motion.Steady
            : !isSameThing && !_earlierSizes.Contains(size) ? Motion.Resizing
            : isSameThing && Vector2.Distance(earlier.Position, position) is > 0 and < GlideSpeed ? Motion.Gliding
            : Motion.Steady;
        var tint = command.Color.WithAlpha(1);
        KeptTint = isSameThing && earlier.Tint == tint;
        _sizes.Add(size);
        _places.Add((size, position, tint));
        SawMotion |= motion != Motion.Steady;
        return motion;
    }
}
