namespace Brimlet;

/// <summary>
/// The gold for three and for six wins in a row. It is earned with the win and paid when the victory opens the gift, or at
/// once if the player does not stay that long.
/// </summary>
public static class StreakGift
{
    public const int SmallGiftStep = 3;

    private const int SmallGiftCoins = 300;
    private const int BigGiftCoins = 600;

    private static readonly PerRun<int> _owed = new();

    public static int CoinsAt(int streak) => streak switch
    {
        SmallGiftStep => SmallGiftCoins,
        StageSaveData.LongestStreak => BigGiftCoins,
        _ => 0,
    };

    /// <summary>Call it once the win is recorded.</summary>
    public static void Earn()
    {
        if (StageSaveStorage.Instance.IsUnlockConsecutiveWin())
        {
            _owed.Value += CoinsAt(StageSaveStorage.Data.ConsecutiveWin);
        }
    }

    /// <summary>Pays what is owed, and saves it: the streak that earned it is on disk already.</summary>
    public static void Pay()
    {
        if (_owed.Value is > 0 and var coins)
        {
            _owed.Value = 0;
            GameStorage.Data.ChangeCoin(coins);
            StorageHelper.Instance.SaveData();
        }
    }
}
