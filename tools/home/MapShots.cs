/*
 * Pictures the map for saves at several levels, each in a game of its own, then scrolls one long
 * game through the lands and catches a chapter in the middle of its turn.
 */
namespace Brimlet.Tools;

public sealed class MapShots : IShotList
{
    public void Take(Studio studio)
    {
        Shoot("map-beginner", Saves.AtLevel(3));
        Shoot("map-treasure-due", Saves.AtLevel(20).WithGiftsDue());
        Shoot("map-tiles-due", Saves.AtLevel(45).WithGiftsDue());
        Shoot("map-veteran", Saves.AtLevel(1234));

        using var game = studio.Start(Saves.AtLevel(140));
        game.WaitForFirstScreen();
        // The number in the name is counted down and not read from the map. The names fit as long
        // as the map opens on the last land and one scroll moves it by one land.
        for (var land = MapLand.All.Count; land > 0; land--)
        {
            studio.Shoot(game, $"map-land-{land}");
            game.Scroll(Screen.Centre, 1);
            game.Wait(1.5);
        }

        game.Tap("Next chapter");
        // Just long enough for the turn to have begun.
        game.Wait(0.06);
        studio.Shoot(game, "map-turning");

        void Shoot(string name, GameSetup player)
        {
            using var game = studio.Start(player);
            game.WaitForFirstScreen();
            studio.Shoot(game, name);
        }
    }
}
