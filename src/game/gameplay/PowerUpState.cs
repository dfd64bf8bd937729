using static Brimlet.GameplayManager;

namespace Brimlet;

/// <summary>Brackets a power-up's animation. A level that was won, lost or left meanwhile stays so.</summary>
internal static class PowerUpState
{
    public static void BeginPowerUp(this ILevel level) => Move(level, GameplayState.Running, GameplayState.UsingPowerUp);

    public static void EndPowerUp(this ILevel level) => Move(level, GameplayState.UsingPowerUp, GameplayState.Running);

    private static void Move(ILevel level, GameplayState from, GameplayState to)
    {
        if (level.GameplayStatus == from)
        {
            level.ChangeGameplayState(to);
        }
    }
}
