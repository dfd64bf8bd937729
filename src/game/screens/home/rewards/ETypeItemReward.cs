/*
 * Names the kinds of reward for which UIPopupReward picks an icon.
 */
namespace Brimlet;

public enum ETypeItemReward
{
    DIAMOND,

    /// <summary>Rewind.</summary>
    POWER_UP_1,

    /// <summary>Hint.</summary>
    POWER_UP_2,

    /// <summary>Shuffle.</summary>
    POWER_UP_3,
    COIN,
}
