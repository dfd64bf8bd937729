/*
 * Slides one pooled cloud picture along X from a given start to a given end, and calls back on
 * arrival so that its owner can reuse it.
 */
namespace Brimlet;

public sealed class Cloud : Component
{
    private readonly SpriteView image = new() { Size = new Vector2(0.6f, 0.3f), SortingOrder = SceneryOrder.Clouds };

    public void MoveForward(Sprite sprite, Vector3 start, float scale, float endX, float duration, Action? onCompleted)
    {
        (image.Sprite, Node.Position, Node.Scale) = (sprite, start, scale);
        Tween.MoveX(Node, endX, duration).Then(onCompleted);
    }

    protected override Node Layout() => new Node().With(image);
}
