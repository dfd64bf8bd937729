/*
 * Runs the benchmark that is named, or all of them, prints each measurement as it comes and
 * succeeds only if none is over its limit.
 */
namespace Brimlet.Tools;

public sealed class BenchVerb : IVerb
{
    public string Usage => "bench [NAME]";

    public string Summary => $"Measures speed against its limits: {string.Join(", ", Names)}, or the one that is named.";

    private static IEnumerable<string> Names => Catalogue.Of<IBenchmark>().Select(benchmark => benchmark.Name);

    public bool Run(Arguments arguments)
    {
        var name = arguments.Optional(0);
        var chosen = Catalogue.Of<IBenchmark>().Where(benchmark => name is null || benchmark.Name == name).ToList();
        // An unknown name is reported before a display is started for it.
        if (chosen.Count == 0)
        {
            throw new UsageException($"there is no benchmark \"{name}\"");
        }

        if (VirtualDisplay.IsNeeded)
        {
            // The command is run again on a virtual display, and that run's result is passed on.
            // Nothing is measured here.
            return VirtualDisplay.RunThisCommand();
        }

        int within = 0, over = 0;
        foreach (var benchmark in chosen)
        {
            Console.WriteLine(benchmark.Name);
            foreach (var measurement in benchmark.Run())
            {
                Console.WriteLine($"  {measurement}");
                // The discard lets a conditional expression stand as a statement, just to count.
                _ = measurement.IsWithinLimit ? within++ : over++;
            }
        }

        Console.WriteLine($"{within} within their limits, {over} over");
        return over == 0;
    }
}
