/*
 * Times the frames of a fixed walk through a windowed game. Take swaps the game's frame callback
 * for one that paces, times and prints, then visits the map and after it a level. The steps worth
 * naming go through Watch, which sets _moment, starts the step and lets frames run. The callback
 * reads _moment as it prints, so that field is the only link between the two.
 */
using System.Diagnostics;
using Brimlet.Desktop;
using static Velkaro.VKEnumID;

namespace Brimlet.Tools;

/// <summary>
/// Meets the popups and the biggest board for the first time, at the pace of real play. It prints a line for each painted
/// frame: its milliseconds, a tab, and the moment that it belongs to.
/// </summary>
internal sealed class Tour(Driver game)
{
    /// <summary>The frames between two moments.</summary>
    public const string Between = "-";

    private const double LookSeconds = 0.8;

    private static readonly VKEnumID[] _plainPopups =
    [
        popup_daily_reward_checkout, popup_buy_gold_now, popup_daily_challenge_dashboard, popup_daily_challenge_trophy_room,
        popup_fun_challenges, popup_more_game, popup_user_edit_profile, popup_rate_us, popup_gift_box, popup_treasure_chest,
        popup_win_daily_mode, popup_ads_reward,
    ];

    private string _moment = Between;

    public static void Take(string dataFolder)
    {
        using var window = new WindowedGame(dataFolder);
        var (tour, pacer) = (new Tour(window.Game), new FramePacer(TimeProvider.System, FramePacer.Sleep));
        // Replaces the callback that WindowedGame set, and does so before the first wait, so the
        // frames of starting up are printed too, under Between.
        window.Game.RunFrame = seconds =>
        {
            // Waiting comes before the timestamp, so the milliseconds leave out the idle time
            // between frames.
            pacer.AwaitFrame(window.Game.World.TargetFrameRate);
            var start = Stopwatch.GetTimestamp();
            // False means that nothing was painted, so a still screen adds no lines.
            if (window.Host.RunFrame(seconds))
            {
                Console.WriteLine(FormattableString.Invariant($"{Stopwatch.GetElapsedTime(start).TotalMilliseconds}\t{tour._moment}"));
            }
        };
        window.Game.WaitForFirstScreen();
        tour.VisitMap();
        tour.VisitLevel();
    }

    private void VisitMap()
    {
        Watch("a turn of the map's page", () => game.Tap("Next chapter"));
        game.Scroll(Screen.Centre, 1);
        Array.ForEach(_plainPopups, popup => Visit(popup, LookSeconds));
        Visit(popup_reward_item, LookSeconds, ("type-0", ETypeItemReward.COIN), ("amount-0", 50));
        Visit(popup_level_unlock_tile, seconds: 4, ("position", Vector3.Zero), ("level", 14));
    }

    private void VisitLevel()
    {
        // Must precede the start of the level, which deals from the stage's list. The returned
        // undo is dropped, so the swap lasts.
        WindowedGame.DealNext(WindowedGame.BiggestBoard());
        Watch("the level's start", game.PlayCurrentLevel);
        Watch("a shuffle", () =>
        {
            game.Tap("Shuffle");
            game.WaitForLevel();
        });
        Watch("the settings", () => game.Tap("settings"));
        game.Tap("settings.resume");
        game.FillTray(waitForOffer: false);
        Watch($"{popup_fail}", () => game.WaitUntil(() => game.Popup == popup_fail));
        Watch($"{popup_confirm}", () => game.World.Post(() => UIPopupManager.Instance.ShowPopup(popup_confirm)));
        UIPopupManager.Instance.HideAll(immediately: true);
        Watch("the victory screen", () => game.World.Post(() => game.Level.uIGameplayController.ShowVictory(stars: 3, () => { })), seconds: 3);
    }

    private void Visit(VKEnumID popup, double seconds, params (string, object)[] data)
    {
        // Posted, so that the work of showing falls in a frame, as it does after a press.
        Watch($"{popup}", () => game.World.Post(() => UIPopupManager.Instance.ShowPopup(popup, data)), seconds);
        // Watch has already put the label back, so the frames of closing count as Between.
        UIPopupManager.Instance.HideAll(immediately: true);
        game.Wait(0.2);
    }

    private void Watch(string moment, Action begin, double seconds = LookSeconds)
    {
        // Set before begin, which can run frames itself, as the wait for popup_fail does.
        _moment = moment;
        begin();
        game.Wait(seconds);
        _moment = Between;
    }
}
