/*
 * Builds one canvas with a dialog full of controls, wired to each other so that using one shows on
 * another: the slider drives the ring and the bar, and the switch enables or disables a button.
 * The other buttons play one shared burst of sparks. Build is an iterator, so each enumeration of
 * its result makes a fresh set of nodes with its own wiring.
 */
namespace Brimlet.Tools;

/// <summary>Every control of the kit and a line in every script, for trying the engine on its own.</summary>
public static class GalleryScene
{
    private static readonly string[] _scripts =
    [
        "Three of a kind <size=30>sail away</size>",
        "Tiếng Việt: chạm ba ô giống nhau",
        "Русский: собери три плитки",
        "简体中文：消除三个相同的动物",
        "हिन्दी: तीन टाइलें मिलाएँ",
        "ไทย: จับคู่สัตว์สามตัวที่เหมือนกัน",
        "عربي: اجمع 3 بلاطات في Brimlet",
        "A line that is far too long for its box has to wrap and shrink, but is never cut off.",
    ];

    public static IEnumerable<Node> Build()
    {
        var (sparks, ring) = (Kit.Sparks(), Kit.Picture("ui/clock", 110));
        var (slider, bar) = (Kit.Bar(360, handle: Kit.Picture("ui/star", 90)).Named("slider"), Kit.Bar(240));
        var (toggle, field) = (Kit.Switch().Named("switch"), Kit.Field(540).Named("field"));
        var guarded = Kit.Button("common.no", Tone.Stop, sparks.Play, width: 250);

        ring.Fill = FillKind.Ring;
        // Hooked up before the starting values are set below, so that a change raised by those
        // reaches the ring, the bar and the guarded button.
        slider.Changed += value => ring.FillAmount = bar.Value = value;
        toggle.Changed += isOn => guarded.myButton.Interactable = isOn;
        (slider.Value, toggle.IsOn, field.Text) = (0.7f, true, "Guest");

        yield return new Canvas().Holding(
            Kit.Backdrop("backdrops/level"),
            Kit.Dialog(Kit.Title().Saying("Brimlet"), Kit.CloseButton(sparks.Play),
                Kit.Column(0, _scripts.Select(Sample)),
                Kit.Row(slider, bar, ring),
                Kit.Row(field, toggle),
                Kit.Row(
                    Kit.List(520, 190, Kit.Grid(4, 12, Enumerable.Range(0, 28).Select(Animal))).Named("list"),
                    Kit.Pages(Enumerable.Range(1, 4).Select(Trophy)).Sized(228, 190).Named("pager").Node.With(new Mask(32))),
                Kit.Row(
                    Kit.Pill("ui/coin", Kit.Text().Saying("1250")),
                    Kit.Price(Kit.Text().Saying("150")),
                    Kit.IconButton("hint", Tone.Other, sparks.Play).Holding(Kit.Badge(Kit.Text().Saying("4")).At(Anchor.TopRight, -6, -6)),
                    Kit.IconButton("home", Tone.Sea, sparks.Play)),
                Kit.Row(Kit.Button("common.continue", Tone.Go, sparks.Play, icon: "ui/video"), guarded)),
            sparks);
    }

    private static Node Sample(string text, int index)
    {
        // Even lines take the text style and odd ones the title style at body size, so the scripts
        // are spread over both: the Vietnamese line, at index 1, is a title.
        var label = (index % 2 == 0 ? Kit.Text() : Kit.Title(size: Theme.BodySize)).Saying(text);
        // Needed for the size tag in the first sample to act as markup.
        label.Rich = true;
        return label;
    }

    private static Node Trophy(int month) => Kit.Card(0, 0, Theme.TodayCard).Holding(Kit.Picture($"trophies/{month:00}", 160));

    private static Node Animal(int index)
    {
        // The picture's path holds the name of the enum member, so CellType needs a member for
        // each number from 0 to 27. A number without one would be written as digits and ask for
        // another path.
        var face = Kit.Picture($"tiles/{(CellType)index}", 96);
        (face.Greyscale, face.Flash) = (index % 6 == 4, index % 6 == 5 ? 0.6f : 0);
        // In each run of six, the fifth face is grey and the sixth is flashed: 4, 10, 16 and 22
        // are grey, and 5, 11, 17 and 23 flash.
        return Kit.Card(120, 120).Holding(face);
    }
}
