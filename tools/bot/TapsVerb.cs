namespace Brimlet.Tools;

/// <summary>Rehearses the first level for a script that plays it in a real window. Its board is the same for everyone.</summary>
public sealed class TapsVerb : IVerb
{
    public string Usage => "taps --width W --height H";

    public string Summary => "Prints the pixels to click to win level 1: one \"lesson X Y\" or \"tile X Y\" a line.";

    public bool Run(Arguments arguments)
    {
        var size = (arguments.Number("width", 540), arguments.Number("height", 960));
        using var game = Driver.Start(new GameSetup { Size = size });
        game.PlayCurrentLevel();
        Touch.FingerDown += finger =>
        {
            var pixel = Vector2.Transform(finger.ScreenPosition, game.World.Viewport.UnitsToPixels);
            Console.WriteLine($"{(game.Lesson is null ? "tile" : "lesson")} {(int)pixel.X} {(int)pixel.Y}");
        };
        game.WinLevel();
        return true;
    }
}
