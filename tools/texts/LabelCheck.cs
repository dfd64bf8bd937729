namespace Brimlet.Tools;

/// <summary>Every label of every shot can be read in every locale, and says the same whichever language the game started in.</summary>
public sealed class LabelCheck : ICheck
{
    private const string SampleLanguage = "ru";

    public IEnumerable<string> Run(bool isShort)
    {
        List<string> starts = isShort ? [Locales.Available[0].Code, SampleLanguage] : [.. Locales.Available.Select(locale => locale.Code)];
        var runs = starts.SelectMany(start => Catalogue.Of<IShotList>().Select(list => (
            Start: start,
            Seen: Task.Run(() => SeenText.Survey(list, start))))).ToList();
        var byStart = runs.GroupBy(run => run.Start, run => run.Seen.Result).Select(start => start.SelectMany(seen => seen).ToList()).ToList();

        var seen = byStart[0];
        Console.WriteLine($"{seen.Count} labels in {seen.DistinctBy(text => text.Shot).Count()} shots and {Locales.Available.Count} locales");
        return
        [
            .. seen.Where(text => text.Fault is not null).DistinctBy(text => (text.Locale, text.Text)).Select(text => $"{text} {text.Fault}"),
            .. byStart.SelectMany(other => other.Except(seen))
                .DistinctBy(text => text.Text)
                .Select(text => $"{text} depends on the language that the game started in"),
        ];
    }
}
