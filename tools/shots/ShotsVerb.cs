/*
 * Runs the chosen shot lists against one shared Studio, which starts games at the requested size
 * and language and hands each finished picture to a callback that saves and counts it. File names
 * come from the lists, so two shots with the same name share one path yet count twice.
 */
namespace Brimlet.Tools;

public sealed class ShotsVerb : IVerb
{
    public string Usage => "shots DIR [--size WxH] [--locale CODE] [--only NAME]";

    public string Summary => "Writes a PNG of every screen, or of the shot lists whose name contains NAME.";

    public bool Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Positional(0, "DIR")).FullName;
        var count = 0;
        var studio = new Studio(ParseSize(arguments.Text("size") ?? "540x960"), arguments.Text("locale") ?? "en", (game, name) =>
        {
            game.Screenshot(Path.Combine(folder, $"{name}.png"));
            count++;
        });

        var only = arguments.Text("only") ?? "";
        // The filter looks at class names and ignores case, so "adsh" picks AdShots.
        foreach (var list in Catalogue.Of<IShotList>().Where(list => list.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            list.Take(studio);
        }

        Console.WriteLine($"wrote {count} shots to {folder}");
        return count > 0;
    }

    /// <summary>
    /// Both parts must be whole numbers above zero: "540x960" gives (540, 960), while "540",
    /// "540x960x2" and "0x960" throw.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height) && width > 0 && height > 0
            ? (width, height)
            : throw new UsageException($"--size takes pixels such as 540x960, not \"{text}\"");
}
