namespace Brimlet.Engine;

public sealed partial class Node
{
    private Vector3 _offset;
    private Vector3 _euler;
    private Quaternion _rotation = Quaternion.Identity;

    /// <summary>Where this node's pivot is, measured from its parent's.</summary>
    public Vector3 LocalPosition
    {
        get => _offset + AnchorPoint(ParentRect);
        set => Reshape(ref _offset, value - AnchorPoint(ParentRect));
    }

    public Vector3 LocalScale { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>The local scale's x; setting it scales every axis alike.</summary>
    public float Scale
    {
        get => LocalScale.X;
        set => LocalScale = new Vector3(value);
    }

    /// <summary>Degrees about z, then x, then y. The interface turns about z (anticlockwise), the board about y.</summary>
    public Vector3 LocalEuler
    {
        get => _euler;
        set
        {
            if (_euler == value)
            {
                return;
            }

            Reshape();
            _euler = value;
            var radians = Vector3.DegreesToRadians(value);
            _rotation = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
    }

    /// <summary>The world position. For a node on a canvas that is its place on the screen.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The product of the scales from the root down to this node.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix4x4 LocalToWorld => Parent is null ? LocalMatrix(default) : LocalMatrix(Parent.Rect) * Parent.LocalToWorld;

    private Quaternion WorldRotation => Parent is null ? _rotation : Parent.WorldRotation * _rotation;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : default;

    internal Matrix4x4 LocalMatrix(in Rect parentRect)
    {
        var matrix = Matrix4x4.CreateScale(LocalScale);
        if (!_rotation.IsIdentity)
        {
            matrix *= Matrix4x4.CreateFromQuaternion(_rotation);
        }

        matrix.Translation = _offset + AnchorPoint(parentRect);
        return matrix;
    }

    /// <summary>
    /// <see cref="LocalMatrix"/> as it lands on the screen's plane. A node that is not turned, as most are not, needs no
    /// matrix of four dimensions for that.
    /// </summary>
    internal Matrix3x2 FlatLocalMatrix(in Rect parentRect)
    {
        if (!_rotation.IsIdentity)
        {
            return LocalMatrix(parentRect).Flat();
        }

        var origin = _offset + AnchorPoint(parentRect);
        return new Matrix3x2(LocalScale.X, 0, 0, LocalScale.Y, origin.X, origin.Y);
    }

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPose() => (Position, WorldRotation, WorldScale);

    private void SetWorldPose((Vector3 Position, Quaternion Rotation, Vector3 Scale) pose)
    {
        Position = pose.Position;
        var above = Parent!.WorldScale;
        if (above.X != 0 && above.Y != 0 && above.Z != 0)
        {
            LocalScale = pose.Scale / above;
        }

        if (pose.Rotation != WorldRotation)
        {
            var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Parent.WorldRotation) * pose.Rotation);
            LocalEuler = Vector3.RadiansToDegrees(new Vector3(
                MathF.Asin(Math.Clamp(-turn.M32, -1, 1)), MathF.Atan2(turn.M31, turn.M33), MathF.Atan2(turn.M12, turn.M22)));
        }
    }
}
