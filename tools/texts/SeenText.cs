namespace Brimlet.Tools;

/// <summary>A label as one shot shows it in one locale.</summary>
/// <param name="Fault">Why it cannot be read, if it cannot.</param>
public sealed record SeenText(string Shot, string Locale, string Text, string? Fault)
{
    /// <summary>In screen units: 13 pixels in a window 540 wide.</summary>
    private const float SmallestReadable = 26;

    /// <summary>Below this share of its intended size, a text looks out of place beside its neighbours.</summary>
    private const float SmallestShare = 0.6f;

    /// <summary>Brings up a list's shots in a game that starts in one language, and reads each of them in every locale.</summary>
    public static List<SeenText> Survey(IShotList list, string firstLanguage)
    {
        var seen = new List<SeenText>();

        // The smallest screen in both directions, so no box is ever tighter.
        list.Take(new Studio((540, 960), firstLanguage, (game, shot) =>
        {
            // A scene that is tried on its own has no language to choose.
            if (game.World.Find<Platform.Preferences>() is null)
            {
                return;
            }

            var first = Locales.Selected;
            foreach (var locale in Locales.Available.Where(locale => locale != first).Append(first))
            {
                Localization.ChangeLocale(locale);
                game.World.Arrange();
                seen.AddRange(game.VisibleLabels.Select(label => new SeenText(shot, locale.Code, label.Text, FaultOf(label))));
            }
        }));
        return seen;
    }

    public override string ToString() => $"{Locale} \"{Text.ReplaceLineEndings(" ")}\" in {Shot}";

    private static string? FaultOf(Label label) => label.TextLayout switch
    {
        { HasMissingGlyphs: true } => "has a missing glyph",
        { Overflows: true } => "leaves its box",
        { FontSize: var size } when size < label.FontSize && size < MathF.Max(SmallestReadable, label.FontSize * SmallestShare) =>
            $"shrinks from {label.FontSize:0} to {size:0}",
        _ => null,
    };
}
