namespace Brimlet;

/// <summary>A continue that gives more and costs more each time. Offers count from 0.</summary>
public readonly record struct PowerUpWithStepValue(int ValueStart, int ValueStep, int CostStart, int CostStep)
{
    public int Value(int offer) => ValueStart + (offer * ValueStep);

    public int Cost(int offer) => CostStart + (offer * CostStep);
}
