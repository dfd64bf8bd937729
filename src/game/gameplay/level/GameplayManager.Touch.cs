/*
 * Passes finger presses and releases from GameManager's relays to the current board, as long as
 * the level is playable and the finger is not over the interface. OnStart subscribes the handlers
 * and OnDestroy removes them.
 */
namespace Brimlet;

public sealed partial class GameplayManager
{
    /// <summary>The level is running, with no lesson or panel over it.</summary>
    public bool IsPlayable => GameplayStatus == GameplayState.Running && UI.UIGameplayState == UIGameplay.GameplayUIState.Normal;

    public void OnPlayerMakeAMoveDown(Finger finger)
    {
        if (!IsPlayable || finger.IsOverInterface)
        {
            return;
        }

        CurrentSubStage.OnPlayerMakeAMoveDown(finger);
        if (Challenge is not null)
        {
            UI.ResumeDailyChallengeCountdown();
        }
    }

    public void OnPlayerMakeAMoveUp(Finger finger)
    {
        if (IsPlayable && !finger.IsOverInterface)
        {
            // The board gets each release even when IsInteractive is already true, since |=
            // evaluates its right side regardless. A release that returns false doesn't clear the
            // flag.
            IsInteractive |= CurrentSubStage.OnPlayerMakeAMoveUp(finger);
        }
    }

    private void InitCallBack()
    {
        var relays = GameManager.Instance.callBackManager;
        relays.onFingerDown += OnPlayerMakeAMoveDown;
        relays.onFingerUp += OnPlayerMakeAMoveUp;
    }

    private void RemoveCallBack()
    {
        // GameManager may already be gone when the level is destroyed.
        if (GameManager.InstanceOrNull?.callBackManager is { } relays)
        {
            relays.onFingerDown -= OnPlayerMakeAMoveDown;
            relays.onFingerUp -= OnPlayerMakeAMoveUp;
        }
    }
}
