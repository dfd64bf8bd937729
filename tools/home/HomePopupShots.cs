/*
 * Walks the home screen's popups by tapping their buttons, and takes a picture of each, up to a
 * daily mode level that is played and won. The first two games are disposed before the next one
 * starts. The third keeps its state from shot to shot, so its steps depend on their order.
 */
namespace Brimlet.Tools;

public sealed class HomePopupShots : IShotList
{
    public void Take(Studio studio)
    {
        using (var beginner = studio.Start(Saves.AtLevel(3)))
        {
            TapAndShoot(beginner, "Fun challenges", "home-fun-locked");
        }

        using (var naming = studio.Start(Saves.AtLevel(12)))
        {
            naming.Tap("Profile");
            naming.Wait(0.8);
            // No tap on the name field comes first, so this shot relies on the popup giving it the
            // keyboard.
            naming.PressKey(Key.SelectAll);
            studio.Shoot(naming, "home-name-selected");
        }

        using var game = studio.Start(Saves.AtLevel(12));
        GameStorage.Data.CountPlayDailyMode = 1;
        TapAndShoot(game, "Profile", "home-name");
        game.PressKey(Key.Backspace);
        game.PressKey(Key.Backspace);
        TapAndShoot(game, "profile.save", "home-name-too-short");
        game.Tap("close");

        TapAndShoot(game, "Rate", "home-rate");
        game.Tap(nameof(VKEnumID.btn_later_rate));

        TapAndShoot(game, "Fun challenges", "home-fun");
        TapAndShoot(game, "More games", "home-more-games");
        game.Tap("close");

        game.Tap("Fun challenges");
        game.Tap("Daily mode");
        game.WaitForLevel();
        game.Wait(1);
        studio.Shoot(game, "daily-mode");
        game.WinLevel();
        // The popup comes in its own time after the win, so the pause for its animation is counted
        // from when it is up.
        game.WaitUntil(() => game.Popup == VKEnumID.popup_win_daily_mode);
        game.Wait(1.2);
        studio.Shoot(game, "daily-mode-won");
        game.Tap("common.home");
        TapAndShoot(game, "Fun challenges", "home-fun-done");

        void TapAndShoot(Driver player, string button, string name)
        {
            player.Tap(button);
            player.Wait(0.8);
            studio.Shoot(player, name);
        }
    }
}
