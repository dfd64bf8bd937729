/*
 * Builds the start and target vectors for a tween and leaves the timing to Stepper. The
 * single-component routines copy the other component from the receiver into both ends, so the
 * callback still gets a whole vector, with that component as it was when the routine was made. All
 * but the unscaled one run on game time.
 */
namespace TweeningExtension;

/// <summary>Routines that move a vector, or some of its components, to a target, along the smooth curve unless another is given.</summary>
public static class Vector2_Extension
{
    public static IEnumerator<Wait> TweenTo(
        this Vector2 thisVector, Vector2 toVector, float duration, Action<Vector2> callbackOnChange, Interpolation? interpolation = null) =>
        Stepper.Run(thisVector, toVector, duration, Interpolate, callbackOnChange, interpolation);

    /// <summary>
    /// Starts at fromVector; the receiver's value is not used.
    /// </summary>
    public static IEnumerator<Wait> Tween(
        this Vector2 thisVector, Vector2 fromVector, Vector2 toVector, float duration,
        Action<Vector2> callbackOnChange, Interpolation? interpolation = null) =>
        fromVector.TweenTo(toVector, duration, callbackOnChange, interpolation);

    /// <summary>
    /// Y is fixed at its starting value, so a callback that assigns the whole vector overwrites Y
    /// changes made elsewhere meanwhile.
    /// </summary>
    public static IEnumerator<Wait> TweenXTo(
        this Vector2 thisVector, float to, float duration, Action<Vector2> callbackOnChange, Interpolation? interpolation = null) =>
        thisVector.TweenTo(thisVector with { X = to }, duration, callbackOnChange, interpolation);

    public static IEnumerator<Wait> TweenYTo(
        this Vector2 thisVector, float to, float duration, Action<Vector2> callbackOnChange, Interpolation? interpolation = null) =>
        thisVector.TweenTo(thisVector with { Y = to }, duration, callbackOnChange, interpolation);

    /// <summary>
    /// Swaps in the starting X first, then TweenXTo keeps the receiver's Y for both ends.
    /// </summary>
    public static IEnumerator<Wait> TweenX(
        this Vector2 thisVector, float from, float to, float duration,
        Action<Vector2> callbackOnChange, Interpolation? interpolation = null) =>
        (thisVector with { X = from }).TweenXTo(to, duration, callbackOnChange, interpolation);

    public static IEnumerator<Wait> TweenY(
        this Vector2 thisVector, float from, float to, float duration,
        Action<Vector2> callbackOnChange, Interpolation? interpolation = null) =>
        (thisVector with { Y = from }).TweenYTo(to, duration, callbackOnChange, interpolation);

    /// <summary>
    /// Calls Stepper directly to count real time, so its progress does not depend on the game's
    /// time scale.
    /// </summary>
    public static IEnumerator<Wait> TweenYUnscaleTimeTo(
        this Vector2 thisVector, float toY, float duration, Action<Vector2> callbackOnChange, Interpolation? interpolation = null) =>
        Stepper.Run(thisVector, thisVector with { Y = toY }, duration, Interpolate, callbackOnChange, interpolation, Stepper.Pace.RealTime);

    /// <summary>
    /// Scales the difference without clamping, so a curve value above 1 passes the target and one
    /// below 0 backs away from it.
    /// </summary>
    public static void Interpolate(ref Vector2 value, Vector2 from, Vector2 to, float t, Interpolation interpolation) =>
        value = from + ((to - from) * interpolation.Apply(t));

    /// <summary>
    /// Blends one number held by the caller, leaving the vector's other component out of it.
    /// </summary>
    public static void InterpolateComponent(ref float value, float from, float to, float t, Interpolation interpolation) =>
        Float_Extension.Interpolate(ref value, from, to, t, interpolation);
}
