/*
 * Plays a range of seeds through Monkey.Play and boils the outings down to a pass or a fail. Each
 * outing is reported on standard error as Batch.Run yields it, while the totals go to standard
 * output once all are in. Screen coverage comes from matching the outings' screens against
 * Sights.Names, so a screen that no seed reached still has its entry, with a count of 0.
 */
namespace Brimlet.Tools;

public sealed class MonkeyVerb : IVerb
{
    /// <summary>A shorter run may well miss a screen by chance.</summary>
    private const int MinutesToSeeEverything = 600;
    private const int LastDeedsShown = 12;

    public string Usage => "monkey [--seed S] [--seeds N] [--minutes M] [--jobs J] [--trace] [--shots DIR]";

    public string Summary =>
        "Plays M minutes of game time, well and wildly by turns, with each of N seeds from S. A seed replays its run.";

    public bool Run(Arguments arguments)
    {
        var (seeds, minutes) = (arguments.Number("seeds", 1), arguments.Number("minutes", 5));
        var outings = new List<Outing>();
        var (firstSeed, shots) = (arguments.Number("seed", 1), arguments.Text("shots"));
        foreach (var outing in Batch.Run(arguments, firstSeed, seeds, seed => Monkey.Play(seed, minutes, shots)))
        {
            outings.Add(outing);
            // A trace shows all deeds, a failure its last 12 and a clean run none, as TakeLast(0)
            // is empty.
            var shown = arguments.Flag("trace") ? int.MaxValue : outing.Failure is null ? 0 : LastDeedsShown;
            outing.Deeds.TakeLast(shown).ToList().ForEach(Console.Error.WriteLine);
            Console.Error.WriteLine(outing);
        }

        var visits = Sights.Names.ToDictionary(name => name, name => outings.Count(outing => outing.Screens.Contains(name)));
        var missed = visits.Keys.Where(name => visits[name] == 0).ToList();
        var reached = visits.Keys.Except(missed).Select(name => $"{name} {visits[name]}").ToList();
        Console.WriteLine($"reached, by how many seeds: {string.Join(", ", reached)}");
        Console.WriteLine($"not reached: {(missed.Count == 0 ? "none" : string.Join(", ", missed))}");

        var failed = outings.Count(outing => outing.Failure is not null);
        Console.WriteLine($"{seeds} seeds of {minutes} minutes, {failed} failed, {reached.Count} of {visits.Count} screens");
        // Missed screens fail only a long enough batch: 100 seeds of 5 minutes make 500 and pass,
        // 120 make 600 and do not.
        return failed == 0 && (missed.Count == 0 || seeds * minutes < MinutesToSeeEverything);
    }
}
