/*
 * Draws a random starting save and its settings from the caller's Random. Any takes a new player
 * or one from Returning, then lays language, ads and interstitial settings over it. The draws
 * share one sequence, so adding or moving one changes what the later draws of a seed give.
 */
namespace Brimlet.Tools;

/// <summary>The saves and settings that the monkey starts from, chosen to lie close to a lesson, a gift or a mode.</summary>
public static class Players
{
    private static readonly int[] _levels = [2, 4, 6, 9, 10, 11, 12, 14, 19, 20, 29, 44, 60, 139, 700];

    public static GameSetup Any(Random random)
    {
        var player = random.Chance(0.2) ? new GameSetup() : Returning(random);
        player = player with
        {
            AdInventory = random.Chance(0.6),
            Language = random.Any("en", "en", "de", "ja", "ar"),
        };
        return random.Chance(0.1) ? player : player.WithInterstitials(
            (RemoteKeys.InterstitialNotice, random.Chance(0.6)),
            (RemoteKeys.InterstitialReward, random.Any(0, 10, 10)),
            (RemoteKeys.InterstitialOnGiveUp, random.Chance(0.8)));
    }

    private static GameSetup Returning(Random random)
    {
        // Next excludes its upper bound, so the + 1 lets the longest streak itself be drawn.
        var player = Saves.AtLevel(random.Any(_levels))
            .WithStreak(random.Next(StageSaveData.LongestStreak + 1))
            .WithCoins(random.Any(0, 90, 600, 20_000))
            .WithPowerUps(random.Any(0, 1, 30));
        player = random.Chance(0.5) ? player.WithGiftsDue() : player;
        player = random.Chance(0.6) ? player.WithCheckIns(random.Next(10)) : player;
        // Days 1 to 30 of a month of 31 leave one still to win.
        return random.Chance(0.3) ? player.WithWonDays(2026, 5, Enumerable.Range(1, 30)) : player;
    }
}
