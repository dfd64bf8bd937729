namespace Brimlet;

public sealed partial class GameplayManager
{
    public enum GameplayState
    {
        /// <summary>The level is built and its intro is playing, or there is no level.</summary>
        Pregame = 0,
        Running = 1,

        /// <summary>A hint, a shuffle or an undo is playing.</summary>
        UsingPowerUp = 2,
        ChangeSubState = 3,

        /// <summary>Won, lost or restarting.</summary>
        Endgame = 4,
        Pause = 5,
    }
}
