using System.Globalization;

namespace Brimlet.Engine;

/// <summary>
/// One line of typed text in a centred label. A press gives it the keyboard; Enter, Escape or a press elsewhere takes it
/// away.
/// </summary>
public sealed class TextField(Label label, Visual caret) : Control
{
    private const double BlinkSeconds = 0.53;
    private int _caretIndex;
    private double _editedAt;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => label.Text;
        set => Edit(value, value.Length);
    }

    public bool HasFocus => World.Current.Input.Focused == this;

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

    internal void Type(string typed) => Edit(Text.Insert(_caretIndex, typed), _caretIndex + typed.Length);

    internal void Press(Key key)
    {
        // The caret moves over whole characters as a reader sees them, never into an accent or a surrogate pair.
        var stops = StringInfo.ParseCombiningCharacters(Text).Append(Text.Length).ToList();
        var before = stops.LastOrDefault(stop => stop < _caretIndex);
        var after = stops.FirstOrDefault(stop => stop > _caretIndex, Text.Length);
        var (text, caretIndex) = key switch
        {
            Key.Backspace => (Text[..before] + Text[_caretIndex..], before),
            Key.Delete => (Text[.._caretIndex] + Text[after..], _caretIndex),
            Key.Left => (Text, before),
            Key.Right => (Text, after),
            Key.Home => (Text, 0),
            Key.End => (Text, Text.Length),
            _ => (Text, _caretIndex),
        };
        Edit(text, caretIndex);
        if (key is Key.Enter or Key.Escape)
        {
            DropFocus();
        }

        if (key == Key.Enter)
        {
            Submitted?.Invoke();
        }
    }

    protected internal override void OnFrame() =>
        caret.Enabled = HasFocus && (Time.RealNow - _editedAt) % (2 * BlinkSeconds) < BlinkSeconds;

    protected override void OnDisable()
    {
        base.OnDisable();
        DropFocus();
    }

    private void DropFocus()
    {
        if (HasFocus)
        {
            World.Current.Input.Focused = null;
        }
    }

    private void Edit(string text, int caretIndex)
    {
        var changed = text != Text;
        (label.Text, _caretIndex, _editedAt) = (text, caretIndex, Time.RealNow);
        if (HasFocus)
        {
            caret.Node.AnchoredPosition = new Vector2(WidthOf(text[..caretIndex]) - (WidthOf(text) / 2), 0);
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
