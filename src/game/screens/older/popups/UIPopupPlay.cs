/*
 * Shows the number of the current level and starts it. ShowPanel records whether the popup was
 * opened from the menu, and that flag steers both buttons. From the menu, play needs a life and
 * loads the game scene, while the cross only hides the popup. From a level, play reloads the scene
 * without spending a life, and the cross leads back to the menu.
 */
namespace Brimlet;

/// <summary>Starts the current level. From the menu that costs a life.</summary>
public sealed class UIPopupPlay() : OlderPopup(VKEnumID.popup_play)
{
    private readonly Label _txtLevel = Kit.Title();
    private bool _isMenuScene = true;

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        // A missing scene counts as the menu, as does any name other than MenuScene.GamePlay.
        _isMenuScene = data.Get("scene", MenuScene.Name) != MenuScene.GamePlay;
        base.ShowPanel(time, data, type);
    }

    protected override Node Layout() =>
        Kit.Dialog(_txtLevel, CloseButton(VKEnumID.btn_exit_popup_play),
            Kit.Picture("scenery/ark", 640, 400),
            Kit.Text("older.all_aboard", lines: 2),
            Kit.Button("common.play", Tone.Go, VKEnumID.btn_play_popup));

    protected override void OnEnable()
    {
        base.OnEnable();
        // The stored index starts at 0, so index 4 is shown as level 5.
        _txtLevel.Localize("older.level", StageSaveStorage.Data.CurrentIndexStage + 1);
    }

    protected override void OnClick(VKEnumID button)
    {
        if (button == VKEnumID.btn_play_popup)
        {
            Play();
        }
        else if (button == VKEnumID.btn_exit_popup_play)
        {
            Hide();
            if (!_isMenuScene)
            {
                Velkaro.SceneLoader.Instance.LoadScene(MenuScene.Name);
            }
        }
    }

    private void Play()
    {
        Popups.HideAll(immediately: false);
        if (!_isMenuScene)
        {
            Velkaro.SceneLoader.Instance.ReloadScene();
        }
        else if (Profile.Lives > 0)
        {
            Velkaro.SceneLoader.Instance.LoadScene(GameScene.Name);
            SpendLife();
        }
        else
        {
            OfferLife(MenuScene.Name);
        }
    }
}
