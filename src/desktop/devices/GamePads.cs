/*
 * Passes each rumble request to the pads connected at that moment, opening any not yet open, and
 * does nothing where the gamepad subsystem did not start.
 */
namespace Brimlet.Desktop;

/// <summary>Rumbles every connected pad. SDL closes them when it ends.</summary>
internal sealed unsafe class GamePads : IPadRumble
{
    private readonly bool _available = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Rumble(float low, float high, TimeSpan duration)
    {
        using var connected = _available ? SDL_GetGamepads() : null;
        for (var i = 0; i < connected?.Count; i++)
        {
            var opened = SDL_GetGamepadFromID(connected[i]);
            var pad = opened is null ? SDL_OpenGamepad(connected[i]) : opened;
            SDL_RumbleGamepad(pad, MotorSpeed(low), MotorSpeed(high), (uint)duration.TotalMilliseconds);
        }
    }

    /// <summary>
    /// Clamping first keeps the cast in range: 0.5 gives 32767, and 1.5 gives 65535 just as 1 does.
    /// </summary>
    private static ushort MotorSpeed(float strength) => (ushort)(Math.Clamp(strength, 0, 1) * ushort.MaxValue);
}
