namespace Velkaro;

public static class ComponentExtension
{
    /// <summary>Calls back after <paramref name="time"/> seconds of game time, unless the host goes first.</summary>
    public static Routine DelayInvoke(this Component host, float time, Action callback) =>
        host.StartRoutine(Delay(time, callback));

    private static IEnumerator<Wait> Delay(float time, Action callback)
    {
        yield return Yielders.Get(time);
        callback();
    }
}
