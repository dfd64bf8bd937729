/*
 * Runs a number through Stepper, which calls Interpolate for the steps in between and reports
 * toFloat itself at the end, free of rounding.
 */
namespace TweeningExtension;

/// <summary>Routines that move a number to a target, along the smooth curve unless another is given.</summary>
public static class Float_Extension
{
    public static IEnumerator<Wait> TweenTo(
        this float thisFloat, float toFloat, float duration, Action<float> callbackOnChange, Interpolation? interpolation = null) =>
        Stepper.Run(thisFloat, toFloat, duration, Interpolate, callbackOnChange, interpolation);

    /// <summary>
    /// The receiver only gives access to the method: its value is ignored and the run starts at
    /// fromFloat.
    /// </summary>
    public static IEnumerator<Wait> Tween(
        this float thisFloat, float fromFloat, float toFloat, float duration,
        Action<float> callbackOnChange, Interpolation? interpolation = null) =>
        fromFloat.TweenTo(toFloat, duration, callbackOnChange, interpolation);

    /// <summary>
    /// The lerp is not clamped, so overshooting curves work: from 10 to 20, a curve value of 1.125
    /// gives 21.25.
    /// </summary>
    public static void Interpolate(ref float value, float from, float to, float t, Interpolation interpolation) =>
        value = float.Lerp(from, to, interpolation.Apply(t));
}
