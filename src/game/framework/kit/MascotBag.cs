namespace Brimlet;

/// <summary>Deals the boatman's poses in random order, and repeats none before all were shown.</summary>
public sealed class MascotBag
{
    private const int Poses = 4;
    private readonly List<Sprite> _all;
    private readonly List<Sprite> _left = [];

    private MascotBag(string mood) => _all = [.. Enumerable.Range(1, Poses).Select(pose => Sprite.Load($"mascot/{mood}_{pose}"))];

    public static MascotBag Happy() => new("happy");

    public static MascotBag Worried() => new("worried");

    public Sprite Draw()
    {
        if (_left.Count == 0)
        {
            _left.AddRange(_all);
            Constants.Shuffle(_left);
        }

        var pose = _left[0];
        _left.RemoveAt(0);
        return pose;
    }
}
