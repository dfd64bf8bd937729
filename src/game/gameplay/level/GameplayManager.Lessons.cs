/*
 * Gives the early levels their lessons and unlocks the power-ups. BeginPlay calls
 * CheckTutorialAndPowerupUsage once the state is Running. A lesson sets the interface to
 * IsShowingTutorial, which makes IsPlayable false and so keeps touches off the board until
 * EndLesson sets it to Normal.
 */
using PowerUp = Brimlet.SOPricePowerUp.PowerUp;

namespace Brimlet;

public sealed partial class GameplayManager
{
    /// <summary>Each of the first four levels teaches one thing, once. After them every power-up is unlocked.</summary>
    public void CheckTutorialAndPowerupUsage(int levelIndex)
    {
        // Level indexes count from 0. A level below 4 whose lesson is done matches no case, so
        // nothing happens.
        switch (levelIndex)
        {
            case 0 when !Profile.PassTutorialLevel1:
                UI.ChangeUIGameState(UIGameplay.GameplayUIState.IsShowingTutorial);
                UI.PlayTutorialMatchCell(() =>
                {
                    EndLesson();
                    // From now on BoardBag.RefillStory may also shuffle boards for replays.
                    Profile.PassTutorialLevel1 = true;
                });
                break;
            case 1 when !Profile.CanUseRewindPowerUp:
                matchBar.onCellFlyToMatchBar += PlayRewindTutorial;
                break;
            case 2 when !Profile.CanUseHintPowerUp:
                Teach(PowerUp.Hint);
                break;
            case 3 when !Profile.CanUseShufflePowerUp:
                Teach(PowerUp.Shuffle);
                break;
            case >= 4:
                UnlockPowerUps();
                break;
        }
    }

    /// <summary>Waits for the first tile in the tray, so that there is something to take back.</summary>
    public void PlayRewindTutorial()
    {
        // Unsubscribes first, so later tiles don't repeat the lesson. ResetGameStatus does the
        // same if the level ends before a tile arrives.
        matchBar.onCellFlyToMatchBar -= PlayRewindTutorial;
        Teach(PowerUp.Rewind);
    }

    private void Teach(PowerUp kind)
    {
        UI.ChangeUIGameState(UIGameplay.GameplayUIState.IsShowingTutorial);
        UI.PlayTutorialPowerUP(kind, EndLesson);
    }

    private void EndLesson() => UI.ChangeUIGameState(UIGameplay.GameplayUIState.Normal);

    private void UnlockPowerUps()
    {
        Profile.CanUseRewindPowerUp = Profile.CanUseHintPowerUp = Profile.CanUseShufflePowerUp = true;
        UI.PowerUpButtons.UpdatePowerUpButtonData();
    }
}
