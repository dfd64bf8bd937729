namespace Brimlet;

/// <summary>The popups that come before certain levels, once each. Levels are given by index, counted from 0.</summary>
public static class LevelGifts
{
    private const int LevelsBetweenTreasures = 10;

    private static readonly Vector3 _positionChest = new(0, -600, 0);

    public static bool IsGiftPopup(VKEnumID id) => id is VKEnumID.popup_treasure_chest or VKEnumID.popup_level_unlock_tile;

    public static bool HasTreasure(int levelIndex) => (levelIndex + 1) % LevelsBetweenTreasures == 0;

    public static bool HasNewTiles(int levelIndex) =>
        GameplayManager.Instance.levelUnlockTileData.ListData.Exists(step => step.LevelUnlock == levelIndex + 1);

    /// <summary>Opens the treasure room if it is due before that level.</summary>
    public static bool TryShowTreasure(int levelIndex)
    {
        var level = StageSaveStorage.Data.ListStage[levelIndex];
        if (!HasTreasure(levelIndex) || level.IsOpenTreasure)
        {
            return false;
        }

        level.IsOpenTreasure = true;
        UIPopupManager.Instance.ShowPopup(VKEnumID.popup_treasure_chest);
        return true;
    }

    /// <summary>Shows the animals that join at that level, if there are any and the player has not met them.</summary>
    /// <param name="chestPosition">Where their chest flies in from, measured from the middle of the screen.</param>
    public static bool TryShowNewTiles(int levelIndex, Vector3? chestPosition = null)
    {
        var level = StageSaveStorage.Data.ListStage[levelIndex];
        if (!HasNewTiles(levelIndex) || level.IsOpenUnlockTile)
        {
            return false;
        }

        level.IsOpenUnlockTile = true;
        UIPopupManager.Instance.ShowPopup(
            VKEnumID.popup_level_unlock_tile, ("position", chestPosition ?? _positionChest), ("level", levelIndex + 1));
        return true;
    }
}
