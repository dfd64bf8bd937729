namespace Brimlet.Tools;

/// <summary>
/// Rehearses what a script plays in a real window: the first level, whose board is the same for everyone, or a video
/// watched from the shop on a newcomer's map.
/// </summary>
public sealed class TapsVerb : IVerb
{
    /// <summary>A level early enough that nothing but the map shows when the game starts.</summary>
    private const int Newcomer = 2;

    public string Usage => "taps --width W --height H [--shop DATA_FOLDER]";

    public string Summary =>
        "Prints the pixels to click to win level 1: one \"lesson X Y\" or \"tile X Y\" a line; with --shop, saves a player "
        + "of level 2 there and prints those to open the shop on the map and watch a video: \"shop X Y\" and \"video X Y\".";

    public bool Run(Arguments arguments)
    {
        var size = (arguments.Number("width", 540), arguments.Number("height", 960));
        var shop = arguments.Text("shop");

        // The player is saved as of now, as the game in the window runs by the system's clock, and a day later it would
        // open with the day's reward.
        var newcomer = Saves.AtLevel(Newcomer) with { Date = DateTime.UtcNow };
        using var game = Driver.Start(shop is null ? new GameSetup { Size = size } : newcomer with { Size = size });
        var kind = "";
        Touch.FingerDown += finger =>
        {
            var pixel = Vector2.Transform(finger.ScreenPosition, game.World.Viewport.UnitsToPixels);
            Console.WriteLine($"{(shop is not null ? kind : game.Lesson is null ? "tile" : "lesson")} {(int)pixel.X} {(int)pixel.Y}");
        };
        if (shop is null)
        {
            game.PlayCurrentLevel();
            game.WinLevel();
            return true;
        }

        game.WaitForFirstScreen();
        kind = "shop";
        game.Tap("Shop");
        kind = "video";
        game.Tap("shop.watch");
        Driver.Start(newcomer with { DataFolder = shop }).Dispose();
        return true;
    }
}
