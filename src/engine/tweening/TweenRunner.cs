/*
 * Tweens join the list as they are constructed. Advance steps the running ones by the frame's game
 * and real deltas, then drops those that have ended. CancelAll ends tweens but leaves their
 * removal to the next Advance.
 */
namespace Brimlet.Engine;

/// <summary>Steps a run's tweens in the order they were made. One that throws is logged and cancelled.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Reserve(int count) => _tweens.EnsureCapacity(count);

    public void Advance(FrameClock clock)
    {
        // Callbacks may add tweens during the pass; the count taken beforehand leaves those to the
        // next call.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsRunning && !Guard.Run((tween, clock), static step => step.tween.Advance(step.clock.Delta, step.clock.RealDelta)))
            {
                tween.Cancel();
            }
        }

        _tweens.RemoveAll(tween => !tween.IsRunning);
    }

    public void CancelAll(Node owner, bool complete)
    {
        // With the count fixed, a tween that a completion starts on the same owner is not
        // completed as well.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (_tweens[i].Owner != owner)
            {
                continue;
            }

            if (complete)
            {
                _tweens[i].Complete();
            }
            else
            {
                _tweens[i].Cancel();
            }
        }
    }

    public bool IsAnyRunning(Node owner) => _tweens.Exists(tween => tween.Owner == owner && tween.IsRunning);
}
