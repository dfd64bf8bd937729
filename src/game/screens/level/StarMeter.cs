namespace Brimlet;

/// <summary>The value behind the star bar. Clearing a whole board raises it to 1; a long pause costs two triples' worth.</summary>
public sealed class StarMeter(int totalTile)
{
    private const float IdleLimit = 17;

    /// <summary>A star begins to fill this far before it is earned.</summary>
    private const float FillSpan = 0.167f;

    private readonly float _increasePerMatch = 1 / (totalTile / (float)TrayRule.Triple);
    private float _idleSeconds;
    private int _matches;
    private bool _isFreezeComboBar;

    /// <summary>The values at which the three stars are earned.</summary>
    public static IReadOnlyList<float> Thresholds { get; } = [0.287f, 0.553f, 0.82f];

    public float Value { get; private set; }

    /// <summary>Every triple of the board has been counted.</summary>
    public bool IsComplete => _matches >= totalTile / TrayRule.Triple;

    public int Stars => Thresholds.Count(threshold => Value >= threshold);

    public static float FillOfStar(int star, float value) => Math.Clamp(1 + ((value - Thresholds[star]) / FillSpan), 0, 1);

    /// <summary>The triple that ends a long pause earns nothing.</summary>
    public void Match()
    {
        if (!IsComplete)
        {
            Value += _isFreezeComboBar ? 0 : _increasePerMatch;
            (_isFreezeComboBar, _idleSeconds) = (false, 0);
            _matches++;
        }
    }

    /// <summary>Counts playing time, and says whether the value fell. The player may take any time over the first triple.</summary>
    public bool Idle(float seconds)
    {
        _idleSeconds += seconds;
        if (_matches == 0 || _isFreezeComboBar || _idleSeconds <= IdleLimit)
        {
            return false;
        }

        _isFreezeComboBar = true;
        Value -= _increasePerMatch;
        return true;
    }
}
