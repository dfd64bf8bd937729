/*
 * Reads the gold prices from the settings file and looks one up by power-up.
 */
namespace Brimlet;

/// <summary>What one use of each power-up costs in gold.</summary>
public sealed class SOPricePowerUp
{
    public required int priceHint;
    public required int priceRewind;
    public required int priceShuffle;

    public enum PowerUp
    {
        Hint = 0,
        Rewind = 1,
        Shuffle = 2,
    }

    public static SOPricePowerUp Load() => ContentFolder.Current.ReadJson<SOPricePowerUp>("settings/prices.json");

    public int GetPrice(PowerUp powerUp)
    {
        switch (powerUp)
        {
            case PowerUp.Hint:
                return priceHint;
            case PowerUp.Rewind:
                return priceRewind;
            case PowerUp.Shuffle:
                return priceShuffle;
            default:
                // A value without a case is logged and priced at 0, so a new power-up needs its
                // own field, JSON entry and case.
                Log.Error($"Not found price for power up {powerUp}");
                return 0;
        }
    }
}
