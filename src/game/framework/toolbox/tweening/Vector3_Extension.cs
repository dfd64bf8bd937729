/*
 * Tweens a vector by way of Stepper, which blends on each step and passes the result to the
 * callback. The narrower routines fill the components that should not move from the receiver, at
 * both ends, and then join the same path. The callback therefore gets a whole vector, whose still
 * components are a snapshot and not live values. One routine follows the fixed step instead of the
 * frame.
 */
namespace TweeningExtension;

/// <summary>Routines that move a vector, or some of its components, to a target, along the smooth curve unless another is given.</summary>
public static class Vector3_Extension
{
    /// <summary>
    /// The callback gets toVector itself on the last step, even if the curve would end slightly
    /// off. A duration of zero goes straight to that step.
    /// </summary>
    public static IEnumerator<Wait> TweenTo(
        this Vector3 thisVector, Vector3 toVector, float duration, Action<Vector3> callbackOnChange, Interpolation? interpolation = null) =>
        Stepper.Run(thisVector, toVector, duration, Interpolate, callbackOnChange, interpolation);

    /// <summary>
    /// Starts at fromVector; the receiver's value is not used.
    /// </summary>
    public static IEnumerator<Wait> Tween(
        this Vector3 thisVector, Vector3 fromVector, Vector3 toVector, float duration,
        Action<Vector3> callbackOnChange, Interpolation? interpolation = null) =>
        fromVector.TweenTo(toVector, duration, callbackOnChange, interpolation);

    /// <summary>
    /// Y and Z are held at their starting values. To let other code move them meanwhile, pass a
    /// callback that writes X alone, such as ChangePositionX.
    /// </summary>
    public static IEnumerator<Wait> TweenXTo(
        this Vector3 thisVector, float to, float duration, Action<Vector3> callbackOnChange, Interpolation? interpolation = null) =>
        thisVector.TweenTo(thisVector with { X = to }, duration, callbackOnChange, interpolation);

    public static IEnumerator<Wait> TweenYTo(
        this Vector3 thisVector, float to, float duration, Action<Vector3> callbackOnChange, Interpolation? interpolation = null) =>
        thisVector.TweenTo(thisVector with { Y = to }, duration, callbackOnChange, interpolation);

    public static IEnumerator<Wait> TweenZTo(
        this Vector3 thisVector, float to, float duration, Action<Vector3> callbackOnChange, Interpolation? interpolation = null) =>
        thisVector.TweenTo(thisVector with { Z = to }, duration, callbackOnChange, interpolation);

    /// <summary>
    /// Overrides the starting X only, so (1, 2, 3) with from 5 and to 9 runs from (5, 2, 3) to (9,
    /// 2, 3).
    /// </summary>
    public static IEnumerator<Wait> TweenX(
        this Vector3 thisVector, float from, float to, float duration,
        Action<Vector3> callbackOnChange, Interpolation? interpolation = null) =>
        (thisVector with { X = from }).TweenXTo(to, duration, callbackOnChange, interpolation);

    public static IEnumerator<Wait> TweenY(
        this Vector3 thisVector, float from, float to, float duration,
        Action<Vector3> callbackOnChange, Interpolation? interpolation = null) =>
        (thisVector with { Y = from }).TweenYTo(to, duration, callbackOnChange, interpolation);

    public static IEnumerator<Wait> TweenZ(
        this Vector3 thisVector, float from, float to, float duration,
        Action<Vector3> callbackOnChange, Interpolation? interpolation = null) =>
        (thisVector with { Z = from }).TweenZTo(to, duration, callbackOnChange, interpolation);

    /// <summary>
    /// Runs backwards in spite of the parameter's name: it starts at toVector and ends at the
    /// receiver.
    /// </summary>
    public static IEnumerator<Wait> TweenFrom(
        this Vector3 thisVector, Vector3 toVector, float duration, Action<Vector3> callbackOnChange, Interpolation? interpolation = null) =>
        toVector.TweenTo(thisVector, duration, callbackOnChange, interpolation);

    /// <summary>
    /// Gives the target the receiver's Z, so the blend has no distance to cover on that axis.
    /// </summary>
    public static IEnumerator<Wait> TweenXYTo(
        this Vector3 thisVector, Vector2 toVector, float duration, Action<Vector3> callbackOnChange, Interpolation? interpolation = null) =>
        thisVector.TweenTo(toVector.WithZ(thisVector.Z), duration, callbackOnChange, interpolation);

    /// <summary>
    /// Takes only Z from the receiver; fromVector supplies the starting X and Y.
    /// </summary>
    public static IEnumerator<Wait> TweenXY(
        this Vector3 thisVector, Vector2 fromVector, Vector2 toVector, float duration,
        Action<Vector3> callbackOnChange, Interpolation? interpolation = null) =>
        fromVector.WithZ(thisVector.Z).TweenXYTo(toVector, duration, callbackOnChange, interpolation);

    /// <summary>
    /// Adds the fixed step length to its clock and waits for the next fixed step between reports,
    /// which suits a callback that moves a physics body, such as Body2D_Extension.ChangePosition.
    /// </summary>
    public static IEnumerator<Wait> TweenFixedXYTo(
        this Vector3 thisVector, Vector2 toVector, float duration, Action<Vector3> callbackOnChange, Interpolation? interpolation = null) =>
        Stepper.Run(
            thisVector, toVector.WithZ(thisVector.Z), duration, Interpolate, callbackOnChange, interpolation, Stepper.Pace.FixedStep);

    /// <summary>
    /// Z comes from the current value, unlike in Interpolate, so a depth set by the caller between
    /// steps is kept.
    /// </summary>
    public static void InterpolateXY(ref Vector3 value, Vector2 from, Vector2 to, float t, Interpolation interpolation) =>
        value = Vector2.Lerp(from, to, interpolation.Apply(t)).WithZ(value.Z);

    /// <summary>
    /// Does not clamp the curve value, so swinging and elastic curves can carry the vector beyond
    /// either end.
    /// </summary>
    public static void Interpolate(ref Vector3 value, Vector3 from, Vector3 to, float t, Interpolation interpolation) =>
        value = from + ((to - from) * interpolation.Apply(t));

    /// <summary>
    /// Shares the number blend, for a caller that keeps a single component in a variable of its
    /// own.
    /// </summary>
    public static void InterpolateComponent(ref float value, float from, float to, float t, Interpolation interpolation) =>
        Float_Extension.Interpolate(ref value, from, to, t, interpolation);
}
