/*
 * Finds the ICheck classes, runs those that match and prints their breaches, each check in a world
 * of its own that is disposed before the next.
 */
namespace Brimlet.Tools;

public sealed class CheckVerb : IVerb
{
    public string Usage => "check [--short] [--only NAME]";

    public string Summary => "Proves that the content is sound, by every check or by those whose name contains NAME.";

    public bool Run(Arguments arguments)
    {
        var only = arguments.Text("only") ?? "";
        var checks = Catalogue.Of<ICheck>()
            .Where(check => check.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        var breaches = 0;
        foreach (var check in checks)
        {
            Console.WriteLine($"== {check.GetType().Name}");
            using var world = new World(new WorldOptions { DataFolder = Path.GetTempPath() });
            // Read inside the world's lifetime, as a check may yield its breaches lazily.
            foreach (var breach in check.Run(arguments.Flag("short")))
            {
                Console.WriteLine($"BREACH {breach}");
                breaches++;
            }
        }

        Console.WriteLine($"{checks.Count} checks, {breaches} breaches");
        // No matching check counts as failure, so a mistyped NAME cannot pass.
        return checks.Count > 0 && breaches == 0;
    }
}
