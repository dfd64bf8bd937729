using System.Globalization;

namespace Brimlet.Engine;

/// <summary>
/// One line of typed text in a centred label. A press gives it the keyboard; Enter, Escape or a press elsewhere takes it
/// away. The whole text can be selected, and copied, cut or replaced through the host's <see cref="IClipboard"/>.
/// </summary>
/// <param name="selection">Lies behind the text while the whole of it is selected, as wide as the text.</param>
public sealed class TextField(Label label, Visual caret, Visual selection) : Control
{
    private const double BlinkSeconds = 0.53;
    private int _caretIndex;
    private double _editedAt;
    private bool _isAllSelected;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>Takes out of typed or pasted text what the field refuses.</summary>
    public Func<string, string> Filter { get; set; } = static text => text;

    public string Text
    {
        get => label.Text;
        set => Edit(value, value.Length);
    }

    public bool HasFocus => World.Current.Input.Focused == this;

    /// <summary>What is typed or pasted next replaces the whole text.</summary>
    public bool IsAllSelected => _isAllSelected && HasFocus;

    public void Focus()
    {
        World.Current.Input.Focused = this;
        Edit(Text, Text.Length);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        if (Interactable)
        {
            Focus();
        }
    }

    /// <summary>
    /// Puts what the filter leaves of the text in place of the selection, or at the caret. Text that is refused whole leaves
    /// the field as it was.
    /// </summary>
    internal void Type(string typed)
    {
        var (start, end) = Selection;
        var inserted = Filter(typed);
        if (inserted.Length > 0)
        {
            Edit(Text[..start] + inserted + Text[end..], start + inserted.Length);
        }
    }

    internal void Press(Key key)
    {
        var (start, end) = Selection;
        var clipboard = World.Current.Find<IClipboard>();
        if (key is Key.Copy or Key.Cut && start < end)
        {
            clipboard?.Write(Text[start..end]);
        }

        if (key == Key.Paste)
        {
            Type(OneLine(clipboard?.Read() ?? ""));
            return;
        }

        // The caret moves over whole characters as a reader sees them, never into an accent or a surrogate pair.
        var stops = StringInfo.ParseCombiningCharacters(Text).Append(Text.Length).ToList();
        var before = stops.LastOrDefault(stop => stop < _caretIndex);
        var after = stops.FirstOrDefault(stop => stop > _caretIndex, Text.Length);
        var isSelected = start < end;
        var (text, caretIndex, selects) = key switch
        {
            Key.Backspace or Key.Delete or Key.Cut when isSelected => (Text[..start] + Text[end..], start, false),
            Key.Backspace => (Text[..before] + Text[_caretIndex..], before, false),
            Key.Delete => (Text[.._caretIndex] + Text[after..], _caretIndex, false),
            Key.Left => (Text, isSelected ? start : before, false),
            Key.Right => (Text, isSelected ? end : after, false),
            Key.Home => (Text, 0, false),
            Key.End => (Text, Text.Length, false),
            Key.SelectAll => (Text, Text.Length, Text.Length > 0),
            Key.Enter or Key.Escape => (Text, _caretIndex, false),

            // A space arrives again as typed text, which should replace the selection as a letter does.
            _ => (Text, _caretIndex, isSelected),
        };
        Edit(text, caretIndex, selects);
        if (key is Key.Enter or Key.Escape)
        {
            DropFocus();
        }

        if (key == Key.Enter)
        {
            Submitted?.Invoke();
        }
    }

    protected internal override void OnFrame()
    {
        caret.Enabled = HasFocus && (Time.RealNow - _editedAt) % (2 * BlinkSeconds) < BlinkSeconds;
        selection.Enabled = IsAllSelected;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DropFocus();
    }

    /// <summary>The part of the text that typing replaces: the whole text while it is selected, else none at the caret.</summary>
    private (int Start, int End) Selection => IsAllSelected ? (0, Text.Length) : (_caretIndex, _caretIndex);

    /// <summary>Pasted text without its line breaks and the other control characters that no key types.</summary>
    private static string OneLine(string text) =>
        string.Concat(text.Where(static letter => !char.IsControl(letter)
            && CharUnicodeInfo.GetUnicodeCategory(letter) is not (UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)));

    private void DropFocus()
    {
        if (HasFocus)
        {
            World.Current.Input.Focused = null;
        }
    }

    private void Edit(string text, int caretIndex, bool selects = false)
    {
        var changed = text != Text;
        (label.Text, _caretIndex, _editedAt, _isAllSelected) = (text, caretIndex, Time.RealNow, selects);
        if (HasFocus)
        {
            var width = WidthOf(text);
            caret.Node.AnchoredPosition = new Vector2(WidthOf(text[..caretIndex]) - (width / 2), 0);
            selection.Node.Size = new Vector2(width, selection.Node.Size.Y);
        }

        if (changed)
        {
            Changed?.Invoke(text);
        }
    }

    private float WidthOf(string text)
    {
        var size = label.TextLayout.FontSize;
        var style = new TextStyle(size, size, Anchor.Centre, Wrap: false, Rich: false, Locales.Selected.Code);
        return TextLayout.Create(text, style, new Vector2(float.PositiveInfinity)).Size.X;
    }
}
