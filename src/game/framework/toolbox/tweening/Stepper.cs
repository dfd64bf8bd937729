namespace TweeningExtension;

/// <summary>The one routine behind every tween of this library.</summary>
internal static class Stepper
{
    public delegate void Blend<T>(ref T value, T from, T to, float t, Interpolation interpolation);

    public enum Pace
    {
        GameTime,
        RealTime,
        FixedStep,
    }

    /// <summary>Reports a value on every step, the first one at once and the target itself last.</summary>
    public static IEnumerator<Wait> Run<T>(
        T from, T to, float duration, Blend<T> blend, Action<T> report, Interpolation? interpolation, Pace pace = Pace.GameTime)
    {
        var (value, elapsed) = (from, 0f);
        while ((elapsed += StepTime(pace)) < duration)
        {
            blend(ref value, from, to, elapsed / duration, interpolation ?? Interpolation.smooth);
            report(value);
            yield return pace == Pace.FixedStep ? Wait.FixedStep : Wait.Frame;
        }

        report(to);
    }

    private static float StepTime(Pace pace) => pace switch
    {
        Pace.RealTime => Time.RealDelta,
        Pace.FixedStep => Time.FixedStep,
        _ => Time.Delta,
    };
}
