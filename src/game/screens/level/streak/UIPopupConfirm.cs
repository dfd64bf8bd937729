/*
 * Asks for a yes or no over a pulsing view of the streak at stake. ShowPanel takes both actions
 * from its data and starts the bar halfway through the opening time, and either button goes
 * through Answer, which hides the popup before it fires the chosen action.
 */
namespace Brimlet;

/// <summary>Asks before leaving or restarting ends the win streak. It takes "onClickYes" and "onClickNo".</summary>
public sealed class UIPopupConfirm() : UIPopupBase(VKEnumID.popup_confirm)
{
    private readonly MascotBag _mascots = MascotBag.Worried();
    private readonly Picture _imgMascotConfirm = Kit.Picture();
    private readonly UIConsecutiveWin _consecutiveWin = new();
    private ObjectAction? _onClickYes;
    private ObjectAction? _onClickNo;

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        // Turning the bar off ends a pulse left from an earlier showing, and keeps it out of sight
        // until the delayed step turns it on again.
        _consecutiveWin.Active = false;
        base.ShowPanel(time, data, type);
        // If the data lacks a key, the action from the last showing is kept.
        _onClickYes = data.Get("onClickYes", _onClickYes);
        _onClickNo = data.Get("onClickNo", _onClickNo);
        _imgMascotConfirm.Sprite = _mascots.Draw();
        After(time / 2, () =>
        {
            _consecutiveWin.Active = true;
            _consecutiveWin.ShowLose(StageSaveStorage.Data.ConsecutiveWin);
        });
    }

    public void OnClickYes() => Answer(_onClickYes);

    public void OnClickNo() => Answer(_onClickNo);

    protected override Node Layout() => StreakWarning.Dialog(_imgMascotConfirm, _consecutiveWin, OnClickYes, OnClickNo);

    private void Answer(ObjectAction? answer)
    {
        Hide();
        answer?.FireAction();
    }
}
