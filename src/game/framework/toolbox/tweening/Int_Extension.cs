/*
 * Puts a filter between Stepper and the callback, because many steps round to the same whole
 * number.
 */
namespace TweeningExtension;

/// <summary>Routines that count to a target, and report only when the whole number changes.</summary>
public static class Int_Extension
{
    public static IEnumerator<Wait> TweenTo(
        this int thisInt, int toInt, float duration, Action<int> callbackOnChange, Interpolation? interpolation = null)
    {
        // Starts at the initial number, so that number is not announced, and a tween to the same
        // number never calls back.
        var reported = thisInt;
        return Stepper.Run(thisInt, toInt, duration, Interpolate, Report, interpolation);

        void Report(int value)
        {
            if (value != reported)
            {
                callbackOnChange(reported = value);
            }
        }
    }

    public static IEnumerator<Wait> Tween(
        this int thisInt, int fromInt, int toInt, float duration, Action<int> callbackOnChange, Interpolation? interpolation = null) =>
        fromInt.TweenTo(toInt, duration, callbackOnChange, interpolation);

    /// <summary>
    /// The cast cuts toward zero: from 0 to 10, a curve value of 0.59 gives 5. Subtracting as float
    /// keeps far-apart ends from overflowing int.
    /// </summary>
    public static void Interpolate(ref int value, int from, int to, float t, Interpolation interpolation) =>
        value = (int)(from + (((float)to - from) * interpolation.Apply(t)));
}
