using System.Globalization;

namespace Brimlet.Engine;

/// <summary>A language with a string table at content/text/CODE.json.</summary>
public sealed record Locale(string Code, string Name)
{
    /// <summary>For month and day names. Dates stay Gregorian, whatever calendar the language has of its own.</summary>
    public CultureInfo Culture => field ??= GregorianCulture();

    public IReadOnlyDictionary<string, string> Table =>
        ContentFolder.Current.Cached($"text/{Code}.json", (content, path) => content.ReadJson<Dictionary<string, string>>(path));

    private CultureInfo GregorianCulture()
    {
        var culture = new CultureInfo(Code);
        culture.DateTimeFormat.Calendar = culture.OptionalCalendars.OfType<GregorianCalendar>().First();
        return CultureInfo.ReadOnly(culture);
    }
}
