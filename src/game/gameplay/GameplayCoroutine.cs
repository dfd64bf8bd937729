namespace Brimlet;

/// <summary>Hosts the level's routines, so that they go on while the node they move is inactive.</summary>
public sealed partial class GameplayCoroutine : Component
{
    private const float FlyBackHeight = 10;
    private const float FlyBackSpeed = 35;
    private const float LandedWithinSquared = 0.0001f;

    public Routine StartCoroutineOwnerless(IEnumerator<Wait> steps) => StartRoutine(steps);

    public Routine DelayCall(float seconds, Action? callback) => StartRoutine(DelayCallCoroutine(seconds, callback));

    public IEnumerator<Wait> DelayCallCoroutine(float seconds, Action? callback)
    {
        yield return Yielders.Get(seconds);
        callback?.Invoke();
    }

    public Routine DelayFrames(int frames, Action? callback) => StartRoutine(CoroutineDelayFrames(frames, callback));

    public IEnumerator<Wait> CoroutineDelayFrames(int frames, Action? callback)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return Wait.Frame;
        }

        callback?.Invoke();
    }

    /// <summary>Flies a tile to a place given in board units, at the size it has on the board.</summary>
    public Routine MoveCellToLocalPositionAndRotate(Cell cell, Vector3 target, Action? callback) =>
        StartRoutine(MoveCellToPositionAndRotateCoroutine(cell, target, callback));

    public IEnumerator<Wait> MoveCellToPositionAndRotateCoroutine(Cell cell, Vector3 target, Action? callback)
    {
        var node = cell.Node;
        node.LocalPosition = node.LocalPosition with { Y = FlyBackHeight };

        // A height holder undoes the board's scale, so its tiles carry that scale themselves, in size and in place.
        node.Scale = 1 / (node.Parent?.Scale ?? 1);
        target *= node.Scale;
        while (Vector3.DistanceSquared(node.LocalPosition, target) >= LandedWithinSquared)
        {
            node.LocalPosition = node.LocalPosition.MoveTowards(target, FlyBackSpeed * Time.Delta);
            yield return Wait.Frame;
        }

        node.LocalPosition = target;
        callback?.Invoke();
    }
}
