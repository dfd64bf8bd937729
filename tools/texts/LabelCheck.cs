/*
 * Surveys the shots once for each starting language and compares the results. The first survey is
 * the yardstick: faults are taken from it alone, and whatever another survey saw that it lacks is
 * blamed on the starting language.
 */
namespace Brimlet.Tools;

/// <summary>Every label of every shot can be read in every locale, and says the same whichever language the game started in.</summary>
public sealed class LabelCheck : ICheck
{
    private const string SampleLanguage = "ru";

    public IEnumerable<string> Run(bool isShort)
    {
        var codes = Locales.Available.Select(locale => locale.Code).ToList();
        // The first ConvertAll starts every survey before the second waits for any, so they run
        // side by side. A short run makes do with two starting languages.
        var surveys = (isShort ? [codes[0], SampleLanguage] : codes).ConvertAll(SurveyAll).ConvertAll(survey => survey.Result);

        var seen = surveys[0];
        Console.WriteLine($"{seen.Count} labels in {seen.DistinctBy(text => text.Shot).Count()} shots and {codes.Count} locales");
        return
        [
            .. seen.Where(text => text.Fault is not null)
                .DistinctBy(text => (text.Locale, text.Text))
                .Select(text => $"{text} {text.Fault}"),
            .. surveys.SelectMany(other => other.Except(seen))
                .DistinctBy(text => text.Text)
                .Select(text => $"{text} depends on the language that the game started in"),
        ];
    }

    private static async Task<List<SeenText>> SurveyAll(string firstLanguage)
    {
        var lists = Catalogue.Of<IShotList>().Select(list => Task.Run(() => SeenText.Survey(list, firstLanguage)));
        return [.. (await Task.WhenAll(lists)).SelectMany(seen => seen)];
    }
}
