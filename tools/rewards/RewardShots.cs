/*
 * Plays the reward screens in the game and takes named pictures at set moments of their
 * animations. Each group starts its own game from a save that brings the wanted screen within
 * reach, and disposes of it before the next group starts. Within a group the steps depend on each
 * other: taps and waits lead from one picture to the next, and ShootAfter advances the game before
 * each shot.
 */
namespace Brimlet.Tools;

public sealed class RewardShots : IShotList
{
    public void Take(Studio studio)
    {
        TakeCheckIn(studio);
        TakeTreasureRoom(studio);
        TakeUnlock(studio);
        TakeGiftBox(studio);
        TakeOlderScreens(studio);
    }

    private static void TakeCheckIn(Studio studio)
    {
        // Two days checked in, the last of them yesterday, so the run is unbroken and today's
        // check-in is still to come.
        using var game = studio.Start(Saves.AtLevel(14).WithCoins(1250).WithCheckIns(2));
        // The popup comes without a tap, and the waits count from its appearance: the shots fall
        // about 0.45, 0.8, 2.2 and 3.7 seconds after it.
        game.WaitUntil(() => game.Popup == VKEnumID.popup_daily_reward_checkout);
        ShootAfter(0.45, studio, game, "check-in");
        ShootAfter(0.35, studio, game, "check-in-stamp");
        ShootAfter(1.4, studio, game, "check-in-coins");
        ShootAfter(1.5, studio, game, "check-in-paid");
    }

    private static void TakeTreasureRoom(Studio studio)
    {
        using var game = studio.Start(Saves.AtLevel(10).WithGiftsDue());
        game.WaitForFirstScreen();
        game.Tap("Play level");
        ShootAfter(1, studio, game, "treasure");
        game.OpenChests(5);
        ShootAfter(0.3, studio, game, "treasure-opening");
        game.OpenChests(1, 6);
        ShootAfter(3, studio, game, "treasure-no-keys");
        // Chests 5, 1 and 6 are open by now. Each round watches an ad for more keys and opens
        // three others, so that 3 + 3 + 3 = 9 are open for the last picture.
        foreach (var chests in new int[][] { [2, 3, 4], [7, 8, 9] })
        {
            game.Tap("treasure.more_keys");
            game.WatchAd();
            game.OpenChests(chests);
        }

        ShootAfter(1.9, studio, game, "treasure-all-open");
    }

    private static void TakeUnlock(Studio studio)
    {
        using var game = studio.Start(Saves.AtLevel(14).WithGiftsDue());
        game.WaitForFirstScreen();
        // The stop's number matches the level of the save, so the two must change together.
        game.Tap("Stop 14");
        ShootAfter(1.4, studio, game, "unlock-chest");
        ShootAfter(1.5, studio, game, "unlock-burst");
        ShootAfter(2, studio, game, "unlock");
    }

    private static void TakeGiftBox(Studio studio)
    {
        using var game = studio.Start(Saves.AtLevel(14));
        game.PlayCurrentLevel();
        ShootAfter(1, studio, game, "gift-button");
        game.Tap("Gift box");
        ShootAfter(1, studio, game, "gift");
        game.Tap("gift.watch");
        game.WatchAd();
        ShootAfter(0.9, studio, game, "gift-open");
        game.Tap("common.collect");
        ShootAfter(2, studio, game, "gift-button-countdown");
    }

    private static void TakeOlderScreens(Studio studio)
    {
        using var game = studio.Start(Saves.AtLevel(14));
        game.WaitForFirstScreen();
        UIPopupManager.Instance.ShowPopup(VKEnumID.popup_daily_reward_collect, ("coin", 200));
        ShootAfter(1, studio, game, "older-daily-reward");
        // The popup must be gone before the reveal is added, or it could show in the next picture.
        UIPopupManager.Instance.HideAll(immediately: true);

        var reveal = new UIGiftBoxController();
        UIPopupManager.Instance.Node.Add(reveal);
        reveal.Show(Sprite.Load("scenery/ark"), onCompleted: null);
        reveal.ShowReward();
        ShootAfter(0.6, studio, game, "older-gift-reveal");
    }

    /// <summary>
    /// The wait runs from the previous step, not from the start of the game, so changing one wait
    /// also moves the later shots of its group.
    /// </summary>
    private static void ShootAfter(double seconds, Studio studio, Driver game, string name)
    {
        game.Wait(seconds);
        studio.Shoot(game, name);
    }
}
