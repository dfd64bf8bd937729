namespace Brimlet.Engine;

/// <summary>The few vector operations that System.Numerics lacks.</summary>
public static class Geometry
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>A step from one point towards another that never passes it.</summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxDistance)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxDistance ? to : from + ((to - from) / distance * maxDistance);
    }

    /// <summary>What a transform does within the x-y plane.</summary>
    internal static Matrix3x2 Flat(this in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
