/*
 * Runs the sheet classes in the catalogue and saves their pictures as PNG files in the given
 * folder, which is also the data folder of the world they are drawn in.
 */
namespace Brimlet.Tools;

public sealed class SheetVerb : IVerb
{
    public string Usage => "sheet DIR";

    public string Summary => "Writes contact sheets of the content, for judging it side by side.";

    public bool Run(Arguments arguments)
    {
        var folder = arguments.Positional(0, "DIR");
        using var world = new World(new WorldOptions { DataFolder = folder });
        var written = 0;
        // Pictures are drawn on demand, so the world has to stay open until the loop ends.
        foreach (var (name, picture) in Catalogue.Of<ISheet>().SelectMany(sheet => sheet.Draw()))
        {
            picture.SavePng(Path.Combine(folder, $"{name}.png"));
            written++;
        }

        Console.WriteLine($"{written} sheets in {folder}");
        return written > 0;
    }
}
