/*
 * Shows the stage number, or the daily mode's name when the number is empty, and fades it through
 * one group's alpha. Write runs on a new number and on a language change, for as long as the
 * component lives.
 */
namespace Brimlet;

/// <summary>The title of the level.</summary>
public sealed class UIStageText(float fadeSeconds) : Component
{
    private readonly Label _stageText = Kit.Title(size: 84, width: 370);
    private readonly Group _canvasGroup = new() { Alpha = 0 };
    private string _number = "";

    public void UpdateUITextStage(string number)
    {
        _number = number;
        Write();
    }

    public void PlayUIIntro() => FadeTo(1);

    public void PlayUIOutro() => FadeTo(0);

    public void ResetStatusWinGame() => FadeTo(1);

    public void ResetStatusRetry()
    {
        // A fade still under way would carry the alpha away from the 1 set next.
        Tween.CancelAll(Node);
        _canvasGroup.Alpha = 1;
    }

    /// <summary>Anchors the title elsewhere, and leaves it where it is on the screen.</summary>
    public void SetMaxAnchorWithoutChangePosition(Vector2 anchor, bool setPivot)
    {
        // Read before the anchors and pivot change and written back last, since either change can
        // move the node.
        var position = Node.LocalPosition;
        Node.AnchorMin = Node.AnchorMax = anchor;
        Node.Pivot = setPivot ? anchor : Node.Pivot;
        Node.LocalPosition = position;
    }

    public void TestIntroUui()
    {
        UpdateUITextStage("19");
        PlayUIIntro();
    }

    protected override Node Layout() => _stageText.Node.With(_canvasGroup);

    protected override void OnCreate() => Localization.onLanguageChange += Write;

    protected override void OnDestroy() => Localization.onLanguageChange -= Write;

    // The daily mode's stage has no number.
    private void Write() => _stageText.Follow(() =>
        _number == "" ? Locales.Text("level.dailyMode") : $"{Localization.GetLocalizationTerm("txtStage")} {_number}");

    private void FadeTo(float alpha)
    {
        // Both directions drive the same alpha, so an intro must stop an unfinished outro.
        Tween.CancelAll(Node);
        Tween.Fade(_canvasGroup, alpha, fadeSeconds);
    }
}
