/*
 * Builds the console window and fills its rows. Layout sets up a title bar that drags the window,
 * a Clear button and a list around _lines; from then on ShowLines fills that list with the entries
 * OnFrame hands it. Sizes derive from WindowSize and the constants here, so a change to one
 * constant shifts several parts.
 */
namespace Velkaro;

public sealed partial class Console
{
    private const float margin = 40;
    private const float FontSize = 30;
    private const float BarHeight = 64;
    private const float ButtonWidth = 240;
    private const float Padding = 16;
    private const int CharactersPerLine = 56;

    private static readonly (string Text, string Tip) clearLabel = ("Clear", "Clear the contents of the console.");

    private readonly Box _window = Kit.Box(Color.Hex(0x1d2228).WithAlpha(0.94f), Padding).Solid().Hidden();
    private readonly Node _lines = Kit.Column(6);

    /// <summary>
    /// The upper half of the screen less a margin on each side: 1080 by 1920 gives 1000 by 880.
    /// </summary>
    private static Vector2 WindowSize => new(Screen.Width - (2 * margin), (Screen.Height / 2) - (2 * margin));

    /// <summary>For a switch that the window does not draw, as repeats are always hidden.</summary>
    public static (string Text, string Tip) collapseLabel => ("Collapse", "Hide repeated messages.");

    /// <summary>A trial button that only writes to the log.</summary>
    public static Node RatingButton() =>
        PlainButton("Rating", () => Brimlet.Engine.Log.Error(" Rate app"))
            .Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 20, -140).Sized(150, 100);

    protected override Node Layout()
    {
        var (size, titleBar) = (WindowSize, new PointerTrigger());
        titleBar.Drag += pointer => _window.Node.AnchoredPosition += pointer.Delta;
        // The list gets the height that the title bar and the button row leave: in a window 880
        // high, 880 - 2 * 64 - 16 = 736.
        return new Node().With(new Canvas(CanvasOrder.Console)).Add(
            _window.Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, margin, -margin).Sized(size.X, size.Y).Holding(Kit.Column(0,
                titleBar.Sized(size.X, BarHeight).Holding(Caption("Console")),
                Kit.Row(Padding,
                    PlainButton(clearLabel.Text, Clear).Sized(ButtonWidth, BarHeight),
                    Kit.Area(size.X - ButtonWidth - (3 * Padding), BarHeight, Caption(clearLabel.Tip).Aligned(Anchor.Left))),
                Kit.List(size.X - (2 * Padding), size.Y - (2 * BarHeight) - Padding, _lines))));
    }

    private static Label Caption(string text) => Kit.Text(size: FontSize).Saying(text).Tinted(Color.White).Stretched();

    private static Node PlainButton(string text, Action onClick)
    {
        var button = new Button();
        button.Clicked += onClick;
        return Kit.Box(Color.Hex(0x444c56), 10).Holding(Caption(text)).Node.With(button);
    }

    private void ShowLines(List<Log> entries)
    {
        // Rows are reused between calls and only ever added, so the list grows to the longest one
        // shown so far.
        while (_lines.Children.Count < entries.Count)
        {
            _lines.Add(Kit.Text(size: FontSize).Aligned(Anchor.Left));
        }

        foreach (var (i, row) in _lines.Children.Index())
        {
            // Rows beyond the entries are switched off, not removed: with 5 rows and 3 entries,
            // rows 3 and 4 go inactive.
            row.Active = i < entries.Count;
            if (row.Active)
            {
                var text = $"{entries[i].message} {entries[i].stackTrace}";
                // Estimates the wrapped height, as each row is given a fixed size. A line counts
                // 1, plus 1 for each full 56 characters: 60 characters make 2 lines, so 2 * 30 *
                // 1.35 = 81 high. CharactersPerLine has to change along with FontSize.
                var lineCount = text.Split('\n').Sum(line => 1 + (line.Length / CharactersPerLine));
                row.Get<Label>().Saying(text).Tinted(logTypeColors[entries[i].type])
                    .Sized(_window.Node.Size.X - (3 * Padding), lineCount * FontSize * 1.35f);
            }
        }
    }
}
