/*
 * Shifts, scales or overwrites components of a vector by value, so the caller's own variable stays
 * as it was until the result is assigned to it. The single-axis moves go through the three-number
 * MoveBy with zeros for the other axes.
 */
namespace VectorExtension;

/// <summary>Each gives a changed copy of the vector.</summary>
public static class Vector_Extension
{
    public static Vector3 MoveBy(this Vector3 vector, Vector3 vectorDistance) => vector + vectorDistance;

    public static Vector3 MoveBy(this Vector3 vector, float x, float y, float z) => vector + new Vector3(x, y, z);

    /// <summary>
    /// Multiplies component by component: (2, 3, 4) scaled by (1, 0, 2) gives (2, 0, 8).
    /// </summary>
    public static Vector3 ScaleBy(this Vector3 vector, Vector3 scale) => vector * scale;

    public static Vector3 ScaleBy(this Vector3 vector, float x, float y, float z) => vector * new Vector3(x, y, z);

    public static Vector3 MoveX(this Vector3 vector, float d) => vector.MoveBy(d, 0, 0);

    public static Vector3 MoveY(this Vector3 vector, float d) => vector.MoveBy(0, d, 0);

    public static Vector3 MoveZ(this Vector3 vector, float d) => vector.MoveBy(0, 0, d);

    /// <summary>
    /// Replaces X and Y together and carries Z over.
    /// </summary>
    public static Vector3 Set(this Vector3 vector, float x, float y) => new(x, y, vector.Z);

    public static Vector3 SetX(this Vector3 vector, float value) => vector with { X = value };

    public static Vector3 SetY(this Vector3 vector, float value) => vector with { Y = value };

    public static Vector3 SetZ(this Vector3 vector, float value) => vector with { Z = value };

    public static Vector2 SetX(this Vector2 vector, float value) => vector with { X = value };

    public static Vector2 SetY(this Vector2 vector, float value) => vector with { Y = value };
}
