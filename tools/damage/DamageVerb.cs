/*
 * Runs a batch of damage trials, each with its own seed, and reports on them. The sound files are
 * made once and shared by the trials. Failures go to the error stream as results come in, with the
 * seed needed to repeat them, and the totals follow at the end. The verb succeeds only if no trial
 * failed.
 */
namespace Brimlet.Tools;

public sealed class DamageVerb : IVerb
{
    public string Usage => "damage [--files N] [--seed S] [--jobs J]";

    public string Summary =>
        "Starts the game on N damaged saves, preferences and configurations, and has the bot win a level on each.";

    public bool Run(Arguments arguments)
    {
        var files = PlayerFile.OfARegular();
        var trials = new List<DamageTrial>();
        var (firstSeed, count) = (arguments.Number("seed", 1), arguments.Number("files", 100));
        foreach (var trial in Batch.Run(arguments, firstSeed, count, seed => DamageTrial.Run(seed, files)))
        {
            trials.Add(trial);
            if (trial.Failure is not null)
            {
                Console.Error.WriteLine($"seed {trial.Seed}: {trial.File}, {trial.Damage.Description}: {trial.Failure}");
            }
        }

        Console.WriteLine($"files: {Tally(trial => trial.File)}");
        Console.WriteLine($"damage: {Tally(trial => trial.Damage.Kind)}");
        // No trial counts in both, since a failed one leaves WasKeptAside false.
        var (kept, failed) = (trials.Count(trial => trial.WasKeptAside), trials.Count(trial => trial.Failure is not null));
        Console.WriteLine($"{trials.Count} damaged files, {kept} unreadable saves kept, {failed} failed");
        return failed == 0;

        // Gives, for example, "cuts 9, garbled bytes 21", in ordinal order.
        string Tally(Func<DamageTrial, string> by) =>
            string.Join(", ", trials.CountBy(by).Select(group => $"{group.Key} {group.Value}").Order(StringComparer.Ordinal));
    }
}
