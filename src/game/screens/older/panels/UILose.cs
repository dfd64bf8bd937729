/*
 * Fades a lose panel in and out over half a second through the alpha of its canvas group. InitData
 * sets the title and what the button does, and belongs before ShowPanel. Continue closes the panel
 * at once, without the fade that Hide plays.
 */
namespace Brimlet;

/// <summary>The first lose panel: a title and a way to go on.</summary>
public sealed class UILose : UIBasePanel
{
    private const float FadeTime = 0.5f;

    private readonly Label _textTittle = Kit.Title("fail.out_of_space");
    private readonly UIMyButton _continueBtn = Kit.Button("common.continue", Tone.Go);

    /// <summary>An empty <paramref name="text"/> leaves the title as it is.</summary>
    public void InitData(Action? onContinue, string text = "")
    {
        if (text != "")
        {
            _textTittle.Text = text;
        }

        // Cleared first, so that repeated calls do not stack callbacks. The caller's action runs
        // before the panel closes, and a null one leaves just the closing.
        _continueBtn.RemoveAllListeners();
        _continueBtn.AddListener(onContinue + (() => Active = false));
    }

    public override void ShowPanel(Action? onComplete = null) => BeginShow(Fade(0, 1), () => _canvasGroup.Alpha = 0).Then(onComplete);

    public override void Hide(Action? onComplete = null) => BeginHide(Fade(1, 0).Then(() => Active = false), onComplete);

    protected override Node Layout() => Kit.Layer(
        Kit.Box(Theme.Dim).Stretched().Solid(),
        Kit.Dialog(_textTittle, closeButton: null, Kit.Picture("mascot/worried_1", 500), _continueBtn)).Hidden();

    private Tween Fade(float from, float to) => Tween.Value(Node, from, to, FadeTime, alpha => _canvasGroup.Alpha = alpha).Ease(Ease.InQuad);
}
