/*
 * Shows the level to play next and starts it when the play button's click arrives over the event
 * bus. A player without lives gets the popup for more instead of the level. Once per start of the
 * page, a routine may also ask for a rating.
 */
namespace Velkaro;

/// <summary>The menu's first page: the current level and the button that plays it.</summary>
public sealed class UIHomeLayout : VKBehaviour
{
    private const float RatePromptDelay = 2;

    private readonly VKText _txtLevelHome = new(VKEnumID.txt_current_level_home) { Color = Theme.Ink, FontSize = 150 };

    protected override List<VKEventsID> _listEvent { get; } = [VKEventsID.on_click];

    private static int HighestLevel => StageSaveStorage.Data.CurrentIndexStage;

    protected override Node Layout() => Kit.Layer(
        Kit.Picture("scenery/ark", 820, 508).At(0, -240).Holding(
            Kit.Picture("mascot/happy_1", 340).At(0, 335),
            Kit.Row(-26, Enumerable.Range(0, 9).Select(Foam)).At(0, -232)),
        Kit.Panel().Sized(520, 320).At(0, 450).Holding(
            _txtLevelHome.Sized(420, 190).At(0, -14),
            Kit.Ribbon(Kit.Title("older.level_heading"), 640).Scaled(0.85f).At(0, 145)),
        Kit.Button("common.play", Tone.Go, VKEnumID.btn_play_home).Scaled(1.3f).At(0, -690));

    protected override void OnCreate()
    {
        base.OnCreate();
        // The index counts from 0 and the label from 1, so index 0 reads 1. Loading a level takes
        // the index as it is.
        _txtLevelHome.Text = $"{HighestLevel + 1}";
    }

    protected override void OnStart() => StartRoutine(AskForRating());

    protected override void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj)
    {
        // The bus carries the clicks of other buttons too, such as those of the top bar, so all
        // but play are dropped.
        if (obj.Get<VKEnumID>("id") != VKEnumID.btn_play_home)
        {
            return;
        }

        if (GameStorage.Data.Lives < 1)
        {
            UIPopupManager.Instance.ShowPopup(VKEnumID.popup_more_life, ("scene", MenuScene.Name));
            return;
        }

        UIPopupManager.Instance.HideAll(immediately: false);
        GameManager.Instance.LoadGamePlayScene(HighestLevel);
    }

    /// <summary>
    /// Even pieces are 48 high and odd ones 72, which gives the row an uneven edge.
    /// </summary>
    private static Node Foam(int index) => Kit.Box(Theme.Cream, Box.Round).Sized(96, index % 2 == 0 ? 48 : 72);

    private static IEnumerator<Wait> AskForRating()
    {
        yield return Wait.RealSeconds(RatePromptDelay);
        // Read after the wait, because play may have been pressed in those two seconds and the
        // popup would open over a scene change.
        var isLeaving = SceneLoader.Instance.IsLoadingScene;
        if (!isLeaving && !GameStorage.Data.IsRatedUs && HighestLevel >= GameStorage.Data.NextLevelShowRateUs)
        {
            UIPopupManager.Instance.ShowPopup(VKEnumID.popup_rate_us);
        }
    }
}
