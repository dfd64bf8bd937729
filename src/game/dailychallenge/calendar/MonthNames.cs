namespace Brimlet;

/// <summary>Months in the selected language, with the capital that a heading wants.</summary>
public static class MonthNames
{
    public static string Full(int month) => Capitalised(Locales.Selected.Culture.DateTimeFormat.GetMonthName(month));

    public static string WithYear(DateTime date) => Capitalised(Locales.Text("challenge.month", date));

    private static string Capitalised(string text) => char.ToUpper(text[0], Locales.Selected.Culture) + text[1..];
}
