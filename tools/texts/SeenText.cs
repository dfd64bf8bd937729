namespace Brimlet.Tools;

/// <summary>A label as one shot shows it in one locale.</summary>
/// <param name="Fault">Why it cannot be read, if it cannot.</param>
public sealed record SeenText(string Shot, string Locale, string Text, string? Fault)
{
    /// <summary>In screen units: 13 pixels in a window 540 wide.</summary>
    private const float SmallestReadable = 26;

    /// <summary>Below this share of its intended size, a text looks out of place beside its neighbours.</summary>
    private const float SmallestShare = 0.6f;

    /// <summary>In ems of the smaller text: side by side, two texts closer than this read as one phrase.</summary>
    private const float ClearGap = 0.75f;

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
                var labels = game.VisibleLabels.Select(label => (Label: label, Ink: Ink.Of(label))).ToList();
                seen.AddRange(labels.Select(one => new SeenText(shot, locale.Code, one.Label.Text, FaultOf(one.Label) ?? Crowding(one, labels))));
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

    // Parts of one control, such as a price and its word, may read as one phrase. Texts whose boxes overlap lie over each
    // other by design, and so do texts on different popups.
    private static string? Crowding((Label Label, Ink Ink) one, List<(Label Label, Ink Ink)> labels) =>
        labels.FirstOrDefault(other => other.Label != one.Label
            && Sheet(other.Label) == Sheet(one.Label)
            && (one.Label.Node.FindAbove<Control>() is not { } control || other.Label.Node.FindAbove<Control>() != control)
            && !one.Label.Node.ScreenRect.Overlaps(other.Label.Node.ScreenRect)
            && one.Ink.Beside(other.Ink) < ClearGap * MathF.Min(one.Ink.Em, other.Ink.Em)) is ({ } near, _)
            ? $"runs into \"{near.Text.ReplaceLineEndings(" ")}\""
            : null;

    private static object? Sheet(Label label) => (object?)label.Node.FindAbove<UIPopupBase>() ?? label.Node.FindAbove<Canvas>();
}
