namespace Brimlet;

public static class MonthNames
{
    /// <summary>A month's name in the selected language, with the capital that a heading wants.</summary>
    public static string Full(int month)
    {
        var culture = Locales.Selected.Culture;
        return culture.TextInfo.ToTitleCase(culture.DateTimeFormat.GetMonthName(month));
    }
}
