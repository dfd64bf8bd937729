/*
 * Turns a change of colour into a routine that Stepper drives, handing each blended colour to the
 * callback. The partial tweens first build a full start or target colour and then go through
 * TweenTo. Nothing is reported until the routine is advanced, and a duration of zero reports just
 * the target.
 */
namespace TweeningExtension;

/// <summary>Routines that move a colour to a target, along the smooth curve unless another is given.</summary>
public static class Color_Extension
{
    public static IEnumerator<Wait> TweenTo(
        this Color thisColor, Color toColor, float duration, Action<Color> callbackOnChange, Interpolation? interpolation = null) =>
        Stepper.Run(thisColor, toColor, duration, Interpolate, callbackOnChange, interpolation);

    /// <summary>
    /// Puts the starting alpha into the target, so the alpha of toColor is ignored and only red,
    /// green and blue move.
    /// </summary>
    public static IEnumerator<Wait> TweenColorTo(
        this Color thisColor, Color toColor, float duration, Action<Color> callbackOnChange, Interpolation? interpolation = null) =>
        thisColor.TweenTo(toColor.WithAlpha(thisColor.A), duration, callbackOnChange, interpolation);

    public static IEnumerator<Wait> TweenAlphaTo(
        this Color thisColor, float toAlpha, float duration, Action<Color> callbackOnChange, Interpolation? interpolation = null) =>
        thisColor.TweenTo(thisColor.WithAlpha(toAlpha), duration, callbackOnChange, interpolation);

    /// <summary>
    /// Replaces the starting alpha first, so the alpha of thisColor plays no part.
    /// </summary>
    public static IEnumerator<Wait> TweenAlpha(
        this Color thisColor, float fromAlpha, float toAlpha, float duration,
        Action<Color> callbackOnChange, Interpolation? interpolation = null) =>
        thisColor.WithAlpha(fromAlpha).TweenAlphaTo(toAlpha, duration, callbackOnChange, interpolation);

    public static void Interpolate(ref Color value, Color from, Color to, float t, Interpolation interpolation) =>
        value = Color.Lerp(from, to, interpolation.Apply(t));

    /// <summary>
    /// Takes alpha from the current value, not from either end, so whatever alpha the caller keeps
    /// there survives the blend.
    /// </summary>
    public static void InterpolateColor(ref Color value, Color from, Color to, float t, Interpolation interpolation) =>
        value = Color.Lerp(from, to, interpolation.Apply(t)).WithAlpha(value.A);

    public static void InterpolateAlpha(ref Color value, float from, float to, float t, Interpolation interpolation) =>
        value = value.WithAlpha(float.Lerp(from, to, interpolation.Apply(t)));
}
