/*
 * Lays out two volume sliders, a vibration switch and a close button, and exposes them as
 * properties for other code to read or connect. The close button needs InitDataCallback, which
 * stores the callback and links the click to it.
 */
namespace Brimlet;

/// <summary>The settings panel that came before <see cref="UIPopupSettings"/>. Only its close button does anything.</summary>
public sealed class UISetting : Component
{
    private Action? onButtonCloseClick;

    public UIMyButton buttonClose { get; } = Kit.IconButton("close", Tone.Stop, size: 112);

    public Slider fxSound { get; } = VolumeSlider();

    public Slider musicSound { get; } = VolumeSlider();

    public Toggle vibrateToggle { get; } = Kit.Switch();

    public void InitDataCallback(Action onNeedClose)
    {
        onButtonCloseClick = onNeedClose;
        buttonClose.myButton.Clicked += OnButtonCloseClick;
    }

    /// <summary>
    /// Reads the callback at the time of the call, and does nothing while none is set.
    /// </summary>
    public void OnButtonCloseClick() => onButtonCloseClick?.Invoke();

    protected override Node Layout() =>
        Kit.Dialog(Kit.Title("settings.title"), buttonClose,
            Setting("sound_on", fxSound),
            Setting("music", musicSound),
            Setting("vibration_on", vibrateToggle));

    /// <summary>
    /// Builds a new slider on each call, so sound and music do not share one.
    /// </summary>
    private static Slider VolumeSlider() => Kit.Bar(500, handle: Kit.Inked(Theme.Cream).Sized(80, 80));

    /// <summary>
    /// The control sits 70 off the middle to leave room for the picture at the left edge.
    /// </summary>
    private static Node Setting(string glyph, Node control) =>
        Kit.Card(Theme.ContentWidth, 148).Holding(Kit.Picture($"glyphs/{glyph}", 96).At(Anchor.Left, 84, 0), control.At(70, 0));
}
