/*
 * Photographs the daily challenge's calendar and trophy room for a player with full, partial and
 * missing months.
 */
namespace Brimlet.Tools;

public sealed class ChallengeShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = studio.Start(Saves.AtLevel(30)
            .WithWonDays(2026, 6, 1, 2, 3, 4, 7, 8, 10, 12, 13)
            .WithWonDays(2026, 5, Enumerable.Range(1, 31))
            .WithWonDays(2026, 4, 9)
            .WithWonDays(2026, 2, Enumerable.Range(1, 28))
            .WithWonDays(2026, 1, Enumerable.Range(1, 20))
            .WithWonDays(2025, 12, Enumerable.Range(1, 31)));
        game.OpenCalendar();
        studio.Shoot(game, "challenge-dashboard");

        // The shot needs a month won throughout. May has all 31 days, so the calendar has to open
        // on June.
        game.Tap("Previous month");
        game.Wait(0.5);
        studio.Shoot(game, "challenge-dashboard-month-won");

        game.Tap("Trophy room");
        game.Wait(1);
        studio.Shoot(game, "challenge-trophy-room");
    }
}
