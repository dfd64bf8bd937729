/*
 * Runs the three power-ups on the current board and tray. Each Use method works only in the
 * Running state, then passes its status to UpdateCountPowerUpUse for counting and reporting.
 */
using PowerUp = Brimlet.SOPricePowerUp.PowerUp;

namespace Brimlet;

// The screen takes the payment; a status is one of PowerUpUse's.
public sealed partial class GameplayManager
{
    public bool CanUseShuffle => GameplayStatus == GameplayState.Running;

    /// <summary>Asking also makes the board choose the tiles that <see cref="UseHint"/> then plays.</summary>
    public bool CanUseHint =>
        GameplayStatus == GameplayState.Running && CurrentSubStage.CanUseHint(matchBar.VituralListCellsOnBay, matchBar.RewindDatas);

    public bool CanUseRewind => GameplayStatus == GameplayState.Running && matchBar.CanUseRewind;

    public void UseShuffle(int status)
    {
        if (CanUseShuffle)
        {
            CurrentSubStage.Shuffle(null);
            UpdateCountPowerUpUse(PowerUp.Shuffle, status);
            CountDailyModeHelp();
        }
    }

    public void UseRewind(int status)
    {
        if (CanUseRewind)
        {
            matchBar.Rewind(null);
            UpdateCountPowerUpUse(PowerUp.Rewind, status);
        }
    }

    /// <summary>
    /// Plays the tiles chosen when CanUseHint was last asked, so that question has to come before
    /// this call.
    /// </summary>
    public void UseHint(int status)
    {
        if (GameplayStatus == GameplayState.Running)
        {
            CountDailyModeHelp();
            CurrentSubStage.Hint(null);
            UpdateCountPowerUpUse(PowerUp.Hint, status);
        }
    }

    /// <summary>
    /// A failed use is still reported with its status, but it is not counted and does not set
    /// IsInteractive. Any other status does, so that walking away afterwards counts as a loss in
    /// RecordLoss.
    /// </summary>
    public void UpdateCountPowerUpUse(PowerUp kind, int status)
    {
        if (status != PowerUpUse.Failed)
        {
            subStageData.Count(kind);
            ApplicationManager.LogEventUsePowerUp();
            IsInteractive = true;
        }

        ApplicationManager.LogEventUsePowerUp(kind, CurrentIndexStage, status);
    }

    private static void CountDailyModeHelp()
    {
        if (IsDailyMode)
        {
            HiddenModeAnalyticsData.PowerUpUse++;
        }
    }
}
