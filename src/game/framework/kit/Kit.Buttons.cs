namespace Brimlet;

public static partial class Kit
{
    /// <summary>A chunky button, named after its key. The icon, if any, stands before the text.</summary>
    public static UIMyButton Button(string key, Tone tone, Action? onClick = null, string? icon = null, float width = Theme.ButtonWidth)
    {
        var (text, picture) = (Caption(key, width, icon is not null), icon is null ? null : Picture(icon, 84));
        var body = ButtonBody(tone, width, Theme.ButtonHeight, Row(14, picture is null ? [text] : [picture, text])).Named(key);
        return Wrap(body, new UIMyButton { myText = text, myImage = picture }, onClick);
    }

    /// <summary>A chunky button with any content in the middle of its face.</summary>
    public static UIMyButton Button(
        Node content, Tone tone, Action? onClick = null, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight) =>
        Pressable(ButtonBody(tone, width, height, content), onClick);

    /// <summary>A square button with one of content/art/glyphs, named after it.</summary>
    public static UIMyButton IconButton(string glyph, Tone tone, Action? onClick = null, float size = Theme.IconButtonSize)
    {
        var picture = Glyph(glyph, size);
        return Wrap(IconBody(tone, size, picture).Named(glyph), new UIMyButton { myImage = picture }, onClick);
    }

    public static UIMyButton CloseButton(Action onClick) => IconButton("close", Tone.Stop, onClick, 112);

    /// <summary>Makes a button of anything that has a size.</summary>
    public static UIMyButton Pressable(Node body, Action? onClick = null) => Wrap(body, new UIMyButton(), onClick);

    /// <summary>A button that announces its id on the event bus, and is named after it.</summary>
    public static VKButton Button(string key, Tone tone, VKEnumID id, float width = Theme.ButtonWidth) =>
        Announcing(ButtonBody(tone, width, Theme.ButtonHeight, Caption(key, width, besideIcon: false)), id);

    public static VKButton IconButton(string glyph, Tone tone, VKEnumID id, float size = Theme.IconButtonSize) =>
        Announcing(IconBody(tone, size, Glyph(glyph, size)), id);

    public static VKButton Announcing(Node body, VKEnumID id) => body.Named(id.ToString()).With(new VKButton(id)).Get<VKButton>();

    /// <summary>A sliding switch, green while it is on.</summary>
    public static Toggle Switch()
    {
        static Node Knob(Vector2 side) => Inked(Theme.Cream).Sized(80, 80).At(side, (0.5f - side.X) * 100, 0);

        var off = Inked(Theme.Disabled).Stretched().Holding(Knob(Anchor.Left));
        var on = Inked(Theme.Go).Stretched().Holding(Knob(Anchor.Right));
        return Area(200, 116, Layer(off, on).Stretched(4, 8, 4, 8)).With(new Toggle { Background = off, CheckMark = on }).Get<Toggle>();
    }

    /// <summary>The look of a button without its behaviour: a glossy face on a darker lip. It answers to the control put on it.</summary>
    public static Node ButtonBody(Tone tone, float width, float height, Node content, float radius = 56)
    {
        var inner = radius - Theme.Line;
        var lip = Inked(default, radius).Stretched();
        var gloss = Gloss().At(Anchor.Top, 0, -8).Pivoted(Anchor.Top).Sized(width - (radius * 0.8f) - 22, MathF.Min(height * 0.2f, 34));
        var face = Box(default, inner).Stretched(Theme.Line, Theme.Line, Theme.Line, Theme.Line + ButtonSkin.LipHeight)
            .Holding(gloss, content);
        return Area(width, height, lip, face).With(new ButtonSkin(tone, face, lip));
    }

    private static Node IconBody(Tone tone, float size, Node glyph) => ButtonBody(tone, size, size + 6, glyph, radius: size * 0.3f);

    private static Picture Glyph(string name, float buttonSize) => Picture($"glyphs/{name}", buttonSize * 0.66f);

    private static Label Caption(string key, float buttonWidth, bool besideIcon) =>
        Title(key, Theme.ButtonTextSize, buttonWidth - (besideIcon ? 170 : 70)).Hugging();

    private static UIMyButton Wrap(Node body, UIMyButton button, Action? onClick)
    {
        body.With(button);
        if (onClick is not null)
        {
            button.AddListener(onClick);
        }

        return button;
    }
}
