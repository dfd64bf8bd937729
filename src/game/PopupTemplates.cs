/*
 * Files one factory per popup class in the template table, so no popup is built here.
 * BrimletGame.Prepare calls this before it adds the services, UIPopupManager among them, so the
 * table is filled before the manager is added.
 */
namespace Brimlet;

/// <summary>Every popup of the game. The popup manager makes one of each when it starts.</summary>
public static class PopupTemplates
{
    public static void Register()
    {
        Add<UIPopupReward>();
        Add<UIPopupGiftBox>();
        Add<UIPopupTreasureChest>();
        Add<UIPopupUnlockTile>();
        Add<UIPopupDailyRewardCheckout>();
        Add<UIPopupDailyRewardCollect>();
        Add<UIPopupFail>();
        Add<UIPopupConfirm>();
        Add<UIPopupShop>();
        Add<UIPopupDailyChallengeDashboard>();
        Add<UIPopupDailyChallengeTrophyRoom>();
        Add<UIPopupUserEditProfile>();
        Add<UIPopupRateUs>();
        Add<UIPopupMoreGame>();
        Add<UIPopupFunChallenges>();
        Add<UIPopupWinDailyMode>();
        Add<UIPopupAdsBreak>();
        Add<UIPopupAdsReward>();

        // The older flow's.
        Add<UIPopupPlay>();
        Add<UIPopupPauseGamePlay>();
        Add<UIPopupProgress>();
        Add<UIPopupComplete>();
        Add<UIPopupMoreLives>();
    }

    /// <summary>
    /// The key is the manager's folder plus the class name, so renaming a popup class also changes
    /// its key.
    /// </summary>
    private static void Add<T>() where T : UIPopupBase, new() => Templates.Add(UIPopupManager.Folder + typeof(T).Name, () => new T());
}
