namespace Brimlet;

/// <summary>How a use of a power-up was paid for. Analytics report these numbers.</summary>
public static class PowerUpUse
{
    public const int Failed = 0;
    public const int Bought = 1;
    public const int FromStock = 2;
}
