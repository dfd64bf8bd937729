/*
 * Shows which level was won and hands over to the play popup, which starts the next one. The
 * dialog has no cross, so the next-level button is its one way on.
 */
namespace Brimlet;

/// <summary>Names the level that was just won, and leads on to the next.</summary>
public sealed class UIPopupProgress() : OlderPopup(VKEnumID.popup_progress)
{
    private readonly Label _txtLevel = Kit.Title();

    protected override Node Layout() =>
        Kit.Dialog(_txtLevel, closeButton: null,
            Kit.Picture("mascot/happy_2", 460),
            Kit.Text("older.well_sailed"),
            Kit.Button("older.next_level", Tone.Go, VKEnumID.btn_next_level_popup_progress));

    protected override void OnEnable()
    {
        base.OnEnable();
        // No 1 is added, unlike in UIPopupPlay, as the index must have moved on before this popup
        // opens. An index of 5 names level 5 as won here, and the play popup that follows shows
        // level 6.
        _txtLevel.Localize("older.level", StageSaveStorage.Data.CurrentIndexStage);
    }

    protected override void OnClick(VKEnumID button)
    {
        if (button == VKEnumID.btn_next_level_popup_progress)
        {
            Hide();
            Popups.ShowPopup(VKEnumID.popup_play);
        }
    }
}
