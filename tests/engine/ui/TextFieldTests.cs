/*
 * Types, taps and presses keys in a single text field and checks its text, its selection and the
 * clipboard. The constructor leaves the field focused with "Guest" typed and the caret at its end,
 * and the tests start from there. Do turns one word of a key script into a driver call.
 */
namespace Brimlet.Tests;

public sealed class TextFieldTests : IDisposable
{
    private readonly Driver _game = Stagehand.Empty();
    private readonly TextField _field;

    public TextFieldTests()
    {
        _field = _game.OnCanvas(Kit.Field());
        _game.Tap(_field);
        _game.Type("Guest");
    }

    public void Dispose() => _game.Dispose();

    // "+" types what follows it, a press anywhere else on the screen is "Away", and each other word is a key.
    [Theory]
    [InlineData("SelectAll Backspace", "", "", false)]
    [InlineData("SelectAll Delete", "", "", false)]
    [InlineData("SelectAll +Ann +a", "Anna", "", false)]
    [InlineData("SelectAll Space", "Guest", "", true)]
    [InlineData("SelectAll Copy", "Guest", "Guest", true)]
    [InlineData("SelectAll Cut", "", "Guest", false)]
    [InlineData("SelectAll Cut Paste Paste", "GuestGuest", "Guest", false)]
    [InlineData("SelectAll Left +x", "xGuest", "", false)]
    [InlineData("SelectAll Right Backspace", "Gues", "", false)]
    [InlineData("SelectAll Home +x", "xGuest", "", false)]
    [InlineData("SelectAll Tap +x", "Guestx", "", false)]
    [InlineData("SelectAll Away Tap +x", "Guestx", "", false)]
    [InlineData("SelectAll Enter", "Guest", "", false)]
    [InlineData("Left Copy Cut Backspace", "Guet", "", false)]
    public void TheWholeTextSelectedIsWhatTheNextKeyReplacesCopiesOrCuts(string keys, string text, string copied, bool selected)
    {
        // In "SelectAll +Ann +a" the first text replaces the selection and ends it, so the second
        // is appended: "Anna". In "Left Copy Cut Backspace" nothing is selected, so copy and cut
        // do nothing and Backspace removes the "s" before the caret: "Guet".
        foreach (var deed in keys.Split(' '))
        {
            Do(deed);
        }

        Assert.Equal((text, copied, selected), (_field.Text, _game.Services.Clipboard.Text, _field.IsAllSelected));
    }

    [Fact]
    public void TheSelectionIsShownBehindTheTextOnlyWhileItLasts()
    {
        // It lies under the text, the field's first child before the label.
        var (highlight, label) = (_field.Node.Children[0].Get<Box>(), _field.Node.Children[1].Get<Label>());
        Assert.False(highlight.Enabled);

        _game.PressKey(Key.SelectAll);
        Assert.True(highlight.Enabled);
        // The highlight is as wide as the text laid out, to within half a unit, not as wide as the
        // field.
        Assert.Equal(label.TextLayout.Size.X, highlight.Node.Size.X, 0.5f);

        _game.PressKey(Key.End);
        Assert.False(highlight.Enabled);
    }

    // The filter takes spaces out; the name popup's own handler cuts a name to its length, as it does what is typed.
    [Theory]
    [InlineData("Home Right Right", "Zo\r\ne\u0308 \u2028🦊 ab", "GuZoe\u0308🦊abest")]
    [InlineData("SelectAll", "Zo\r\ne\u0308 \u2028🦊 ab", "Zoe\u0308🦊ab")]
    [InlineData("SelectAll", "\t \n", "Guest")]
    public void APasteIsOneLineAndFilteredAtTheCaret(string keys, string clipboard, string text)
    {
        // This filter removes plain spaces only, so the line breaks and the tab must be dropped by
        // the field itself. The combining mark and the fox survive whole.
        _field.Filter = pasted => pasted.Replace(" ", "");
        _game.Services.Clipboard.Text = clipboard;
        foreach (var key in keys.Split(' '))
        {
            _game.PressKey(Enum.Parse<Key>(key));
        }

        // With the caret after "Gu" the cleaned text goes in before "est". When nothing is left
        // after cleaning, as with "\t \n", the paste is dropped and the selected "Guest" stays.
        _game.PressKey(Key.Paste);

        Assert.Equal(text, _field.Text);
    }

    private void Do(string deed)
    {
        // The plus sign is tested first, so "+Tap" would type the word instead of tapping.
        if (deed.StartsWith('+'))
        {
            _game.Type(deed[1..]);
        }
        else if (deed is "Tap" or "Away")
        {
            _game.TapAt(deed == "Tap" ? Screen.Centre : Vector2.Zero);
        }
        else
        {
            // A misspelt key name throws here, so a faulty script cannot pass unnoticed.
            _game.PressKey(Enum.Parse<Key>(deed));
        }
    }
}
