/*
 * Runs the verb named by the first word and turns its outcome into an exit code: 0 for success, 1
 * for failure, 2 for wrong usage.
 */
using Brimlet.Desktop;
using Brimlet.Tools;

// As the game does, before any thread allocates.
NativeHeap.Tune();

// A probe is answered before the verbs are looked up.
if (args is [Probe.Flag, var probe, var folder])
{
    Probe.RunHere(probe, folder);
    return 0;
}

var verbs = Catalogue.Of<IVerb>().OrderBy(verb => verb.Usage, StringComparer.Ordinal).ToList();
// Without arguments this compares with null, finds nothing and so leads to the list of verbs.
var chosen = verbs.Find(verb => verb.Usage.Split(' ')[0] == args.FirstOrDefault());
if (chosen is null)
{
    verbs.ForEach(verb => Console.Error.WriteLine($"./dev {verb.Usage}\n    {verb.Summary}"));
    return 2;
}

try
{
    return chosen.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (UsageException problem)
{
    Console.Error.WriteLine($"{problem.Message}; usage: ./dev {chosen.Usage}");
    return 2;
}
catch (Exception failure)
{
    Console.Error.WriteLine(failure);
    Console.WriteLine($"failed: {failure.Message.Split('\n')[0]}");
    return 1;
}
