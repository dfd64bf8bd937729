namespace Brimlet;

/// <summary>Tiles that join the deals from a level on, which is counted from 1.</summary>
public sealed record DOItemLevelUnlockTile(int LevelUnlock, List<DOItemTileLock> ListTileUnlock);
