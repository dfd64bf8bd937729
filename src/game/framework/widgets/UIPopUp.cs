/*
 * Asks a question and passes the answer on: SetPopUpContent stores the texts and both actions, and
 * a click on a button runs whichever action is stored at that moment.
 */
namespace Brimlet;

/// <summary>A plain yes-or-no panel.</summary>
public sealed class UIPopUp : UIBasePanel
{
    private readonly Label tittleText = Kit.Title();
    private readonly Label contentText = Kit.Text(lines: 3);

    public Action? onYesButtonPress { get; set; }

    public Action? onNoButtonPress { get; set; }

    /// <summary>
    /// Replaces all four values together, so a null action clears the one left by an earlier
    /// question and makes that button's click do nothing.
    /// </summary>
    public void SetPopUpContent(string tittle, string content, Action? onClickYes, Action? onClickNo) =>
        (tittleText.Text, contentText.Text, onYesButtonPress, onNoButtonPress) = (tittle, content, onClickYes, onClickNo);

    public void OnYesButtonClick() => onYesButtonPress?.Invoke();

    public void OnNoButtonClick() => onNoButtonPress?.Invoke();

    protected override Node Layout() =>
        Kit.Dialog(tittleText, closeButton: null,
            contentText,
            Kit.Row(
                Kit.Button("common.no", Tone.Stop, OnNoButtonClick, width: 360),
                Kit.Button("common.yes", Tone.Go, OnYesButtonClick, width: 360)));
}
