namespace Brimlet;

/// <summary>The value behind the star bar. Clearing a whole board raises it to 1; a long pause costs two triples' worth.</summary>
public sealed class StarMeter(int totalTile)
{
    private const float IdleLimit = 17;

    /// <summary>A star begins to fill this far before it is earned.</summary>
    private const float FillSpan = 0.167f;

    private readonly float _increasePerMatch = 1 / (totalTile / 3f);
    private float _idleSeconds;
    private bool _completedFirstMatch;
    private bool _isFreezeComboBar;

    /// <summary>The values at which the three stars are earned.</summary>
    public static IReadOnlyList<float> Thresholds { get; } = [0.287f, 0.553f, 0.82f];

    public float Value { get; private set; }

    public int Stars => Thresholds.Count(threshold => Value >= threshold);

    public static float FillOfStar(int star, float value) => Math.Clamp(1 + ((value - Thresholds[star]) / FillSpan), 0, 1);

    /// <summary>The triple that ends a long pause earns nothing.</summary>
    public void Match()
    {
        Value += _isFreezeComboBar ? 0 : _increasePerMatch;
        (_completedFirstMatch, _isFreezeComboBar, _idleSeconds) = (true, false, 0);
    }

    /// <summary>Counts playing time, and says whether the value fell. The player may take any time over the first triple.</summary>
    public bool Idle(float seconds)
    {
        _idleSeconds += seconds;
        if (!_completedFirstMatch || _isFreezeComboBar || _idleSeconds <= IdleLimit)
        {
            return false;
        }

        _isFreezeComboBar = true;
        Value -= _increasePerMatch;
        return true;
    }
}
