/*
 * Runs a routine on the label that writes an interpolated whole number at each fixed step, then
 * the target, then calls back.
 */
using System.Globalization;

namespace Velkaro;

public static class UIExtensions
{
    /// <summary>Counts the number in a label up or down over <paramref name="time"/>.</summary>
    public static void IncreaseIntNumberText(this Label text, int from, int to, Action? onCompleted, float time)
    {
        text.StartRoutine(Count());

        IEnumerator<Wait> Count()
        {
            for (var t = 0f; t < time; t += Time.FixedStep)
            {
                text.Text = (from + (int)MathF.Round(t / time * (to - from))).ToString(CultureInfo.InvariantCulture);
                yield return Yielders.FixedStep;
            }

            // The loop stops before t reaches the full time, so the exact target is written here.
            text.Text = to.ToString(CultureInfo.InvariantCulture);
            onCompleted?.Invoke();
        }
    }
}
