namespace Brimlet;

// The offer and the give-up confirmation take turns on the backing.
public sealed partial class UIPopupFail
{
    private const float GroupTime = 0.2f;
    private const float Stagger = 0.1f;

    private void ShowOffer(float delay)
    {
        FadeIn(_groupOutOfSpace, delay);
        FlipButtons(from: 0, to: 1, delay + Stagger);
    }

    private void HideOffer()
    {
        FadeGroup(_groupOutOfSpace, 0, Stagger);
        FlipButtons(from: 1, to: 0, delay: 0);
    }

    private void ShowConfirmation(float delay) =>
        FadeIn(_groupConfirm, delay).Then(() => _uiConsecutiveWin.ShowLose(StageSaveStorage.Data.ConsecutiveWin));

    private void HideConfirmation()
    {
        FadeGroup(_groupConfirm, 0, delay: 0);
        _uiConsecutiveWin.HideLose();
    }

    // Input waits for the delay too, or the second half of a double click would answer a question nobody has seen.
    private static Tween FadeIn(Group group, float delay) => FadeGroup(group, 1, delay).OnStart(() => group.BlocksInput = true);

    private static Tween FadeGroup(Group group, float alpha, float delay)
    {
        Tween.CancelAll(group);
        group.BlocksInput = false;
        return Tween.Fade(group, alpha, GroupTime).Delay(delay).Ease(Ease.OutCubic).InRealTime();
    }

    private void FlipButtons(float from, float to, float delay)
    {
        foreach (var button in _listBtnOutOfSpace)
        {
            Tween.CancelAll(button);
            button.LocalScale = new Vector3(from, 1, 1);
            Tween.ScaleX(button, to, GroupTime).Delay(delay).Ease(Ease.OutCubic).InRealTime();
        }
    }
}
