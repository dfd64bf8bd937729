/*
 * Writes a tweened vector to a node's world position, either whole or in part. The partial setters
 * read the other components from the node at the moment of the call, so movement made there by
 * other code during the tween is kept.
 */
namespace TweeningExtension;

/// <summary>Setters of a world position, shaped to be the callbacks of vector tweens.</summary>
public static class Transfrom_Extension
{
    public static void ChangePosition(this Node transform, Vector3 position) => transform.Position = position;

    /// <summary>
    /// Only the Z of the given position is ignored.
    /// </summary>
    public static void ChangePositionXY(this Node transform, Vector3 position) =>
        transform.Position = position with { Z = transform.Position.Z };

    public static void ChangePositionX(this Node transform, Vector3 position) =>
        transform.Position = transform.Position with { X = position.X };

    public static void ChangePositionY(this Node transform, Vector3 position) =>
        transform.Position = transform.Position with { Y = position.Y };

    public static void ChangePositionZ(this Node transform, Vector3 position) =>
        transform.Position = transform.Position with { Z = position.Z };
}
