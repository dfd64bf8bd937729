namespace Brimlet;

/// <summary>The boatman as a jointed figure that stands on its node. He sways, and throws up his arms when he is happy.</summary>
public sealed class BoatmanPuppet
{
    public const string Idle = "Idle";
    public const string Happy = "Happy";

    // The parts share one square of art; these points are in its pixels, from the top left.
    private const float ArtSize = 512;
    private static readonly Vector2 _feet = new(256, 492);

    private readonly float _size;

    /// <param name="size">The side of the art's square, in the node's units.</param>
    public BoatmanPuppet(float size, int sortingOrder = 0)
    {
        _size = size;
        var body = Part("body", _feet, sortingOrder);
        var leftArm = Part("arm_left", new Vector2(194, 300), sortingOrder + 1);
        var rightArm = Part("arm_right", new Vector2(318, 300), sortingOrder + 1);
        var head = Part("head", new Vector2(256, 280), sortingOrder + 2);
        Parts = [body, leftArm, rightArm, head];

        void RaiseArms(Node _, float degrees) => (leftArm.Node.LocalEuler, rightArm.Node.LocalEuler) = (new(0, 0, -degrees), new(0, 0, degrees));
        void TiltHead(Node _, float degrees) => head.Turned(degrees);
        void Hop(Node _, float height) => body.At(0, height * size);

        var idle = new Clip(Idle, 2.4f) { Loops = true }
            .Track(RaiseArms, (0, 0), (1.2f, 12), (2.4f, 0))
            .Track(TiltHead, (0, 0), (0.6f, 3), (1.8f, -3), (2.4f, 0))
            .Track(Hop, (0, 0));
        var happy = new Clip(Happy, 1) { Next = Idle }
            .Track(RaiseArms, (0, 0), (0.2f, 85), (0.4f, 60), (0.6f, 85), (1, 0))
            .Track(TiltHead, (0, 0), (0.2f, 6), (0.6f, -6), (1, 0))
            .Track(Hop, (0, 0), (0.2f, 0.08f), (0.4f, 0), (0.6f, 0.05f), (0.8f, 0));
        Animator = new Animator(new ClipSet(idle, happy) { Initial = Idle }).Holding(body.Holding(leftArm, rightArm, head));
    }

    /// <summary>It is on the figure's root node.</summary>
    public Animator Animator { get; }

    public IReadOnlyList<SpriteView> Parts { get; }

    private SpriteView Part(string name, Vector2 joint, int order)
    {
        var sprite = Sprite.Load($"mascot/part_{name}").WithPivot(new Vector2(joint.X, ArtSize - joint.Y) / ArtSize);
        var fromFeet = (joint - _feet) * (_size / ArtSize);
        return new SpriteView(sprite) { Size = new Vector2(_size), Upright = true, SortingOrder = order }.At(fromFeet.X, -fromFeet.Y);
    }
}
