/*
 * Lets the player change music, effects and vibration during a level, and continue, restart or
 * leave it. OnCreate ties each switch to the profile, OnEnable copies the profile back into the
 * switches, and OnClick handles the buttons. Each button hides the popup before it goes further.
 * Leaving and restarting then spend a life before a scene is loaded, except that a restart without
 * lives leads to the life offer instead.
 */
namespace Brimlet;

/// <summary>The switches, and the ways out of a level. Going home and starting over each cost a life.</summary>
public sealed class UIPopupPauseGamePlay() : OlderPopup(VKEnumID.popup_pause_gameplay)
{
    private readonly Toggle _toggleSound = Kit.Switch().Named("Music switch");
    private readonly Toggle _toggleEffect = Kit.Switch().Named("Effects switch");
    private readonly Toggle _toggleVibration = Kit.Switch().Named("Vibration switch");

    protected override Node Layout() =>
        Kit.Dialog(Kit.Title("older.paused"), CloseButton(VKEnumID.btn_exit_popup_pause_gameplay),
            Kit.Column(16,
                Setting("music", "older.music", _toggleSound),
                Setting("sound_on", "settings.sound", _toggleEffect),
                Setting("vibration_on", "settings.vibration", _toggleVibration)),
            Kit.Row(
                Kit.Button("common.home", Tone.Other, VKEnumID.btn_home_gameplay, width: 374),
                Kit.Button("settings.restart", Tone.Other, VKEnumID.btn_restart_gameplay, width: 374)),
            Kit.Button("common.continue", Tone.Go, VKEnumID.btn_continue_gameplay));

    protected override void OnCreate()
    {
        base.OnCreate();
        // The handlers are attached here and not in OnEnable, which runs on every opening and
        // would add another copy each time.
        _toggleSound.Changed += isOn =>
        {
            // This switch stores SoundOn but sets the volume of the background music; the effects
            // have a flag and a volume of their own.
            Profile.SoundOn = isOn;
            AudioManager.Instance.VolumeBGM(isOn ? 1 : 0);
        };
        _toggleVibration.Changed += isOn => Profile.VibrationOn = isOn;
        _toggleEffect.Changed += isOn =>
        {
            Profile.EffectOn = isOn;
            AudioManager.Instance.VolumeSfx(isOn ? 1 : 0);
        };
    }

    // On every opening, since the level's settings panel changes the same switches.
    protected override void OnEnable()
    {
        base.OnEnable();
        _toggleSound.SetSilently(Profile.SoundOn);
        _toggleEffect.SetSilently(Profile.EffectOn);
        _toggleVibration.SetSilently(Profile.VibrationOn);
    }

    protected override void OnClick(VKEnumID button)
    {
        switch (button)
        {
            // The cross and the continue button do the same: they only hide the popup, with no
            // life spent and no scene loaded.
            case VKEnumID.btn_exit_popup_pause_gameplay or VKEnumID.btn_continue_gameplay:
                Hide();
                break;
            case VKEnumID.btn_home_gameplay:
                Hide();
                // Going home does not depend on Profile.Lives, unlike Restart, so a player with
                // none left can still leave the level.
                SpendLife();
                Velkaro.SceneLoader.Instance.LoadScene(MenuScene.Name);
                Log.Error(" click home game play");
                break;
            case VKEnumID.btn_restart_gameplay:
                Restart();
                break;
        }
    }

    /// <summary>
    /// The glyph is the last part of the picture's path, so "music" loads "glyphs/music"; the key
    /// names the localized text.
    /// </summary>
    private static Node Setting(string glyph, string key, Toggle toggle) => Kit.Card(Theme.ContentWidth, 140).Holding(
        Kit.Picture($"glyphs/{glyph}", 92).At(Anchor.Left, 80, 0),
        Kit.Text(key, width: 380).Aligned(Anchor.Left).At(-45, 0),
        toggle.At(Anchor.Right, -125, 0));

    private void Restart()
    {
        Log.Error(" click restart game play");
        Hide();
        // Checked before the life is spent, so the last life can still pay for a restart; the
        // restart is refused only when none is left.
        if (Profile.Lives > 0)
        {
            SpendLife();
            GameplayManager.Instance.ReloadScene();
            return;
        }

        Toast("older.no_lives");
        // Waits for DetourDelay after the popup is hidden, and names the gameplay scene as the
        // place the offer is made from.
        After(DetourDelay, () => OfferLife(MenuScene.GamePlay));
    }
}
