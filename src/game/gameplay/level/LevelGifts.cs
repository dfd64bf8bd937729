namespace Brimlet;

/// <summary>The popups that come before certain levels, once each. Levels are given by index, counted from 0.</summary>
public static class LevelGifts
{
    private const int LevelsBetweenTreasures = 10;

    private static readonly Vector3 _chestPosition = new(0, -600, 0);

    public static bool IsGiftPopup(VKEnumID id) => id is VKEnumID.popup_treasure_chest or VKEnumID.popup_level_unlock_tile;

    /// <summary>Opens the treasure room if it is due before that level.</summary>
    public static bool TryShowTreasure(int levelIndex)
    {
        var level = StageSaveStorage.Data.ListStage[levelIndex];
        if ((levelIndex + 1) % LevelsBetweenTreasures != 0 || level.IsOpenTreasure)
        {
            return false;
        }

        level.IsOpenTreasure = true;
        UIPopupManager.Instance.ShowPopup(VKEnumID.popup_treasure_chest);
        return true;
    }

    /// <summary>Shows the animals that join at that level, if there are any and the player has not met them.</summary>
    public static bool TryShowNewTiles(int levelIndex)
    {
        var level = StageSaveStorage.Data.ListStage[levelIndex];
        var number = levelIndex + 1;
        if (level.IsOpenUnlockTile || !GameplayManager.Instance.levelUnlockTileData.ListData.Exists(step => step.LevelUnlock == number))
        {
            return false;
        }

        level.IsOpenUnlockTile = true;
        UIPopupManager.Instance.ShowPopup(VKEnumID.popup_level_unlock_tile, ("position", _chestPosition), ("level", number));
        return true;
    }
}
