namespace Brimlet.Engine;

/// <summary>A kinematic body in the x-y plane: it goes where it is sent, in time with the fixed step. Nothing collides.</summary>
public sealed class Body2D : Component
{
    private Routine? _move;
    private Vector2 _target;

    /// <summary>The node arrives at the next fixed step. Of several calls before it, the last one counts.</summary>
    public void MovePosition(Vector2 position)
    {
        _target = position;
        if (_move is not { IsRunning: true })
        {
            _move = StartRoutine(Move());
        }
    }

    private IEnumerator<Wait> Move()
    {
        yield return Wait.FixedStep;
        Node.Position = _target.WithZ(Node.Position.Z);
    }
}
