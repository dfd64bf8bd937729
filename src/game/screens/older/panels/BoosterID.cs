/*
 * Tells UIBooster which booster it stands for; None has no picture.
 */
namespace Brimlet;

public enum BoosterID
{
    None = 0,
    Hint = 1,
    Freeze = 2,
    Shake = 3,
    AddTime = 4,
}
