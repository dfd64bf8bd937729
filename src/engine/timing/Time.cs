namespace Brimlet.Engine;

/// <summary>The current run's time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>How much of a stall one frame makes up for.</summary>
    public const float LongestFrame = 1f / 3f;

    /// <summary>Game time since the start.</summary>
    public static double Now => World.Current.FrameClock.Now;

    public static double RealNow => World.Current.FrameClock.RealNow;

    /// <summary>The game time this frame took.</summary>
    public static float Delta => World.Current.FrameClock.Delta;

    public static float RealDelta => World.Current.FrameClock.RealDelta;

    public static long FrameCount => World.Current.FrameClock.Frame;

    /// <summary>1 runs the game and 0 freezes it, from the next frame on.</summary>
    public static float Scale
    {
        get => World.Current.FrameClock.Scale;
        set => World.Current.FrameClock.Scale = value;
    }

    /// <summary>The date and time on the player's wall clock.</summary>
    public static DateTime LocalNow => World.Current.Options.Clock.GetLocalNow().DateTime;
}
