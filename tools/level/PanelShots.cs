/*
 * Plays or forces a level into each outcome and pictures the panel that follows. Each Take method
 * starts its own game from a save that fits its scene, and within a method the steps build on each
 * other. Win and ShootAfter carry the timing: first wait for the panel, then give its animation a
 * set number of seconds.
 */
namespace Brimlet.Tools;

/// <summary>What opens over a level: its victories, its offers after a loss, the settings and the shop.</summary>
public sealed class PanelShots : IShotList
{
    public void Take(Studio studio)
    {
        TakeFirstVictory(studio);
        TakeStreak(studio);
        TakeStoryLoss(studio);
        TakeChallenge(studio);
        TakeSettings(studio);
        TakeShop(studio);
    }

    private static void ShootAfter(Studio studio, Driver game, double seconds, string name)
    {
        game.Wait(seconds);
        studio.Shoot(game, name);
    }

    private static void Win(Driver game)
    {
        game.WinLevel();
        // Waiting for the panel itself makes the pauses after a win independent of how long the
        // win takes to play out.
        game.WaitUntil(() => game.Shows(nameof(UIVictory)));
    }

    private static void TakeFirstVictory(Studio studio)
    {
        using var game = studio.Start();
        game.PlayCurrentLevel();
        Win(game);
        ShootAfter(studio, game, 1.2, "victory-first");

        game.Restart();
        game.PlayCurrentLevel();
        // Shown directly with two stars and an empty callback, so the board need not be played to
        // that result.
        game.Level.uIGameplayController.ShowVictory(stars: 2, () => { });
        game.WaitUntil(() => game.Popup is not null);
        game.Tap("common.continue");
        ShootAfter(studio, game, 3, "victory-two-stars");
    }

    private static void TakeStreak(Studio studio)
    {
        using var game = studio.Start(Saves.AtLevel(7).WithStreak(2));
        game.PlayCurrentLevel();
        Win(game);
        ShootAfter(studio, game, 3.2, "victory-streak-gift");
        // The reward opens by itself after the streak gift, so this waits for it without a tap.
        game.WaitUntil(() => game.Popup == VKEnumID.popup_reward_item);
        ShootAfter(studio, game, 1.2, "reward-gold");
        game.Tap("common.collect");
        ShootAfter(studio, game, 0.6, "victory-streak");

        // Each reward is a pair of keys that share a number, counted from 0: type-0 goes with
        // amount-0.
        UIPopupManager.Instance.ShowPopup(
            VKEnumID.popup_reward_item,
            ("type-0", ETypeItemReward.POWER_UP_1), ("amount-0", 2),
            ("type-1", ETypeItemReward.POWER_UP_2), ("amount-1", 1),
            ("type-2", ETypeItemReward.POWER_UP_3), ("amount-2", 3));
        ShootAfter(studio, game, 1.5, "reward-power-ups");
    }

    private static void TakeStoryLoss(Studio studio)
    {
        // One continue remains, so the first loss is shot as fail-free, and the second, after
        // Continue has been tapped, as fail-gold.
        using var game = studio.Start(Saves.AtLevel(14).WithStreak(2).Where(() => GameStorage.Data.ContinueRemain = 1));
        game.PlayCurrentLevel();
        game.FillTray();
        ShootAfter(studio, game, 2.5, "fail-free");

        // The point is kept because the finger stays down during the shot and is released at the
        // same place. A missing button would fail here.
        var peek = game.Find("fail.peek")!.ScreenRect.Centre;
        game.Press(peek);
        ShootAfter(studio, game, 0.6, "fail-peek");
        game.Release(peek);

        game.Tap("Continue");
        game.Wait(3);
        game.FillTray();
        ShootAfter(studio, game, 2.5, "fail-gold");
        game.Tap("fail.give_up");
        ShootAfter(studio, game, 1.2, "fail-confirm");
    }

    private static void TakeChallenge(Studio studio)
    {
        using var game = studio.Start(Saves.AtLevel(30));
        game.PlayChallenge();
        game.FillTray();
        ShootAfter(studio, game, 2.5, "fail-challenge-space");
        game.Tap("Continue");
        // Gives the first loss time to close. Its popup would otherwise meet the condition below
        // at once, and the shot would show the lack of space again instead of the lack of time.
        game.Wait(1);
        game.WaitUntil(() => game.Popup == VKEnumID.popup_fail, seconds: game.Get<UIDailyChallengeCountdown>().CountdownTimer);
        ShootAfter(studio, game, 2.5, "fail-challenge-time");

        game.Restart();
        game.PlayChallenge();
        Win(game);
        ShootAfter(studio, game, 2.2, "victory-challenge");
    }

    private static void TakeSettings(Studio studio)
    {
        using var game = studio.Start(Saves.AtLevel(14).WithStreak(4));
        game.PlayCurrentLevel();
        // One move puts the level under way, which the question about leaving at the end of this
        // game depends on.
        game.TapTile(game.FreeTiles[0]);
        game.Tap("settings");
        game.Wait(0.5);
        game.Tap("Vibration switch");
        ShootAfter(studio, game, 0.5, "settings");
        game.Tap("Language button");
        ShootAfter(studio, game, 0.5, "settings-language");
        // Choosing the language that is already selected closes the list without changing the
        // language of the shots that follow.
        game.Tap($"Language {Locales.Selected.Code}");
        game.Tap("settings.map");
        ShootAfter(studio, game, 1, "confirm-leave");

        // Cheats need a development build, hence a second game. The first is not disposed until
        // the method ends, after this one.
        using var developers = studio.Start(Saves.AtLevel(14) with { IsDevelopmentBuild = true });
        developers.PlayCurrentLevel();
        developers.Tap("settings");
        developers.Wait(0.5);
        developers.Tap("Cheat level");
        developers.Type("120");
        ShootAfter(studio, developers, 0.2, "settings-cheats");
    }

    private static void TakeShop(Studio studio)
    {
        using var game = studio.Start(Saves.AtLevel(14).WithCoins(1250));
        // One video already counts for today, so that the single ad watched below is enough to
        // reach the sold-out state.
        GameStorage.Data.CountViewVideoAdsPerDay = 1;
        game.PlayCurrentLevel();
        game.Tap("Shop");
        ShootAfter(studio, game, 1, "shop");
        game.Tap("shop.watch");
        game.WatchAd();
        ShootAfter(studio, game, 1, "shop-sold-out");
    }
}
