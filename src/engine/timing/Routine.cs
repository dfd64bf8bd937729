/*
 * Drives an iterator of waits across frames. RoutineRunner calls RunToNextWait once at the start
 * and ResumeIfDue in later phases; both run steps until a wait is stored that IsDue can test. Stop
 * only clears a flag, read between steps and by the runner, which then drops the routine.
 */
namespace Brimlet.Engine;

/// <summary>The handle of work spread over frames. It stays harmless after the routine has ended.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> _steps;
    /// <summary>
    /// Outer steps suspended at a nested wait, innermost on top; null until the first nesting.
    /// </summary>
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private long _frame;
    private long _fixedStep;
    private double _deadline;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(RoutinePhase phase, FrameClock clock)
    {
        if (IsDue(phase, clock))
        {
            RunToNextWait(clock);
        }
    }

    internal void RunToNextWait(FrameClock clock)
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                if (_callers is not { Count: > 0 })
                {
                    Stop();
                    return;
                }

                // Looping on moves the caller past its nested wait at once, so nesting costs no
                // extra frame.
                _steps = _callers.Pop();
            }
            else if (_steps.Current.Kind == WaitKind.Nested)
            {
                (_callers ??= new()).Push(_steps);
                _steps = (IEnumerator<Wait>)_steps.Current.Subject!;
            }
            else
            {
                (_wait, _frame, _fixedStep) = (_steps.Current, clock.Frame, clock.FixedSteps);
                // Seconds(0.5) stored when Now is 2 falls due at 2.49999.
                _deadline = (_wait.Kind == WaitKind.RealSeconds ? clock.RealNow : clock.Now) + _wait.Duration - FrameClock.Slack;
                return;
            }
        }
    }

    /// <summary>
    /// The order of the arms matters: those below the guard are reached only in the Frame phase of
    /// a later frame, so even Seconds(0) skips a frame. EndOfFrame has no such check and can end in
    /// the frame it began.
    /// </summary>
    private bool IsDue(RoutinePhase phase, FrameClock clock) => _wait.Kind switch
    {
        WaitKind.FixedStep => phase == RoutinePhase.FixedStep && clock.FixedSteps > _fixedStep,
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        _ when phase != RoutinePhase.Frame || clock.Frame == _frame => false,
        WaitKind.Seconds => clock.Now >= _deadline,
        WaitKind.RealSeconds => clock.RealNow >= _deadline,
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        _ => true,
    };
}
