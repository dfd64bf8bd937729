/*
 * Builds the settings dialog: switch rows for sound and vibration, a language row, a cheat entry,
 * and the restart, map and resume buttons above the version text. The controls are fields because
 * the rest of the class binds the buttons, sets the switches and their icons and fills in the
 * version. The language picker is a sibling laid after the dialog, so opening it leaves the dialog
 * in place, and the whole tree starts hidden.
 */
namespace Brimlet;

public sealed partial class UIPopupSettings
{
    private const float HalfWidth = 378;

    private readonly Toggle _toggleSoundEffect = Kit.Switch().Named("Sound switch");
    private readonly Toggle _toggleVibration = Kit.Switch().Named("Vibration switch");
    private readonly Picture _imageSoundEffect = Kit.Picture(size: 80);
    private readonly Picture _imageVibration = Kit.Picture(size: 80);
    private readonly Label _textVersion = Kit.Text(size: 34).Tinted(Theme.SoftInk);
    private readonly UIMyButton _resumeBtn = Kit.Button("settings.resume", Tone.Go, icon: "glyphs/play", width: Theme.ContentWidth);
    private readonly UIMyButton _restartBtn = Kit.Button("settings.restart", Tone.Other, icon: "glyphs/restart", width: HalfWidth);
    private readonly UIMyButton _btnLevel = Kit.Button("settings.map", Tone.Other, icon: "glyphs/map", width: HalfWidth);
    private readonly UIMyButton _closeBtn = Kit.IconButton("close", Tone.Stop, size: 112);
    private readonly UILanguage _languagePanel = new();

    protected override Node Layout() => Kit.Layer(
        Kit.Dialog(Kit.Title("settings.title"), _closeBtn,
            Kit.Column(16,
                Setting(_imageSoundEffect, Kit.Text("settings.sound"), _toggleSoundEffect),
                Setting(_imageVibration, Kit.Text("settings.vibration"), _toggleVibration),
                Setting(Kit.Picture("glyphs/language", 80), Kit.Text().WithTerm("txtLanguage"), LanguageButton()),
                new UICheatDebug(Resume)),
            Kit.Row(24, _restartBtn, _btnLevel),
            Kit.Column(12, _resumeBtn, _textVersion)),
        _languagePanel).Hidden();

    /// <summary>
    /// The name gets the width that the icon and control leave, so a control needs its size before
    /// it is passed in. The control's centre sits half its width plus 22 from the right edge: the
    /// 310 wide language button lands at -177.
    /// </summary>
    private static Node Setting(Picture icon, Label name, Node control) => Kit.Card(Theme.ContentWidth, 148).Holding(
        Kit.Inked(Theme.Sea).Sized(118, 118).At(Anchor.Left, 78, 0).Holding(icon),
        name.Sized(Theme.ContentWidth - 190 - control.Size.X, 120).Aligned(Anchor.Left).Pivoted(Anchor.Left).At(Anchor.Left, 156, 0),
        control.At(Anchor.Right, -22 - (control.Size.X / 2), 0));

    private UIMyButton LanguageButton()
    {
        var current = Kit.Title(size: 44, width: 260);
        // The caption is a function and not a fixed text, because the picker can change the
        // selected locale while this dialog exists.
        current.Follow(() => UILanguage.NativeName(Locales.Selected));
        return Kit.Button(current, Tone.Sea, ShowChangeLanguagePanel, width: 310, height: 114).Named("Language button");
    }
}
