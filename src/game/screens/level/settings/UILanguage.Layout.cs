/*
 * Builds the language picker, a dialog with a scrolling list over a dimmed background that listens
 * for the pointer's release. Fill needs the scroll view that Layout creates, so Layout comes
 * first.
 */
namespace Brimlet;

public sealed partial class UILanguage
{
    private const float TallestList = 1120;
    private const float Gap = 18;

    /// <summary>The background still covers the screen while the picker is small.</summary>
    private const float Overhang = 600;

    private readonly Node _content = Kit.Column(Gap);
    private ScrollView _scrollRect = null!;

    protected override Node Layout()
    {
        var background = new PointerTrigger();
        background.Up += OnPointerUp;
        return Kit.Layer(
            Kit.Box(Theme.Dim).Stretched(-Overhang).Node.With(background),
            Kit.Dialog(Kit.Title().WithTerm("txtLanguage"), Kit.CloseButton(Close),
                _scrollRect = Kit.List(Theme.ContentWidth, TallestList, _content))).Hidden();
    }

    private UIMyButton LanguageButton(Locale locale) =>
        Kit.Button(Kit.Title(size: 50, width: 320).Saying(NativeName(locale)), Tone.Sea, () => ChangeLanguage(locale),
            width: 378, height: 122).Named($"Language {locale.Code}");

    private void Fill(IEnumerable<Node> buttons)
    {
        // Two buttons to a row: seven make four rows, the last with one. Arranging now gives the
        // height read next.
        _content.Add(buttons.Chunk(2).Select(pair => Kit.Row(Gap, pair))).Get<Stack>().Arrange();
        // A content height of 700 gives a list of 700, while 1500 is held to 1120 and scrolls.
        _scrollRect.Sized(Theme.ContentWidth, MathF.Min(TallestList, _content.Size.Y));
    }
}
