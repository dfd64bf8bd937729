/*
 * Turns each kind of eased change into a function of progress and hands it to Run, which steps it
 * in a routine and then calls back. The move and rotate methods read the starting value when
 * called, not at the first step, so later changes to the node by other code are overwritten.
 */
namespace Brimlet;

// Eased changes that advance on the fixed step.
public sealed partial class GameplayCoroutine
{
    private const float MoveOverrun = 0.001f;
    private const float ValueOverrun = 0.01f;

    public Routine MoveToPosition(Node node, Vector3 target, float duration, Action? callback, Ease ease)
    {
        var from = node.Position;
        return Run(duration, MoveOverrun, ease, t => node.Position = Vector3.Lerp(from, target, t), callback);
    }

    public Routine MoveToLocalPosition(Node node, Vector3 target, float duration, Action? callback, Ease ease)
    {
        var from = node.LocalPosition;
        return Run(duration, MoveOverrun, ease, t => node.LocalPosition = Vector3.Lerp(from, target, t), callback);
    }

    public Routine Rotate180(Node node, float duration, Action? callback, Ease ease)
    {
        var from = node.LocalEuler;
        // Turns about X relative to the starting angles: progress 0.5 adds 90 degrees, progress 1
        // adds 180.
        return Run(duration, MoveOverrun, ease, t => node.LocalEuler = from + new Vector3(180 * t, 0, 0), callback);
    }

    /// <summary>Reaches <paramref name="to"/> early and runs on past it.</summary>
    public Routine Value(float from, float to, float duration, Action<float> onStep, Action? callback, Ease ease)
    {
        const float ReachedAt = 0.7f;
        const float Overshoot = 0.3f;
        // For a duration of 1, progress reaches 1 at 0.7 and the steps go on until 0.91 (0.7 + 0.3
        // * 0.7).
        var shortened = duration * ReachedAt;
        return Run(shortened, shortened * Overshoot, ease, t => onStep(float.Lerp(from, to, t)), callback);
    }

    public Routine Value(Vector3 from, Vector3 to, float duration, Action<Vector3> onStep, Action? callback, Ease ease) =>
        Run(duration, ValueOverrun, ease, t => onStep(Vector3.Lerp(from, to, t)), callback);

    public Routine Value(Color from, Color to, float duration, Action<Color> onStep, Action? callback, Ease ease) =>
        Run(duration, ValueOverrun, ease, t => onStep(Color.Lerp(from, to, t)), callback);

    private Routine Run(float duration, float overrun, Ease ease, Action<float> apply, Action? callback)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            // The overrun keeps a sum that stops just short of the duration from ending the loop
            // early; the last step has progress of 1 or more, which is not capped here before
            // easing.
            for (var elapsed = 0f; elapsed < duration + overrun;)
            {
                elapsed += Time.Delta;
                // A zero duration counts as finished, which avoids dividing by zero.
                apply(ease.Apply(duration > 0 ? elapsed / duration : 1));
                yield return Wait.FixedStep;
            }

            callback?.Invoke();
        }
    }
}
