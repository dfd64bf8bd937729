namespace Brimlet;

/// <summary>Ship pictures, each with the ship progression that earns it. The game has one ship, and so no such list.</summary>
public sealed record SOUnlockShip(List<SOUnlockShip.ShipUnlockLevel> shipUnlockLevels)
{
    public sealed record ShipUnlockLevel(Sprite ship, int requirement);
}
