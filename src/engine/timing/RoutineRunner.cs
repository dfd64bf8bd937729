namespace Brimlet.Engine;

/// <summary>Steps a run's routines in the order they were started. One that throws is logged and stopped.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        if (!Guard.Run(routine, static first => first.RunToNextWait(World.Current.FrameClock)))
        {
            routine.Stop();
        }
    }

    public void Resume(RoutinePhase phase, FrameClock clock)
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning && !Guard.Run((routine, phase, clock), static step => step.routine.ResumeIfDue(step.phase, step.clock)))
            {
                routine.Stop();
            }
        }

        _routines.RemoveAll(routine => !routine.IsRunning);
    }
}
