namespace Brimlet.Engine;

/// <summary>What a <see cref="Particles"/> emits. Lengths are in its node's units; each range is drawn from evenly.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>How many appear at once on play.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second from play to stop.</summary>
    public float Rate { get; init; }

    /// <summary>The box around the node in which they appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public required (float Min, float Max) Speed { get; init; }

    public required (float Min, float Max) Size { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, either way, in radians a second.</summary>
    public float Spin { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
