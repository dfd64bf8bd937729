/*
 * Picks the profile field that belongs to a power-up kind and returns it by reference, so
 * assigning through the result changes the profile itself.
 */
using PowerUp = Brimlet.SOPricePowerUp.PowerUp;

namespace Brimlet;

/// <summary>The profile's power-up fields, by kind.</summary>
public static class PowerUpStock
{
    /// <summary>
    /// Kinds other than Hint and Rewind fall through to the shuffle field.
    /// </summary>
    public static ref int Stock(this GameStorageData profile, PowerUp kind) =>
        ref kind == PowerUp.Hint ? ref profile.HintPowerUp
        : ref kind == PowerUp.Rewind ? ref profile.RewindPowerUp
        : ref profile.ShufflePowerUp;

    public static ref bool IsUnlocked(this GameStorageData profile, PowerUp kind) =>
        ref kind == PowerUp.Hint ? ref profile.CanUseHintPowerUp
        : ref kind == PowerUp.Rewind ? ref profile.CanUseRewindPowerUp
        : ref profile.CanUseShufflePowerUp;
}
