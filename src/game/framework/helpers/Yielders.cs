namespace Velkaro;

/// <summary>The waits that routines use most. A wait is a value, so sharing one costs nothing.</summary>
public static class Yielders
{
    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait FixedStep => Wait.FixedStep;

    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Wait Get(float seconds) => Wait.Seconds(seconds);
}
