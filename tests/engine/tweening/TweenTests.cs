/*
 * Checks tweens, easing curves and clip animation by their effect on a node's scale at chosen
 * moments of game time. A test sets a tween up on _node, lets the driver wait, then compares the
 * scale and the number of completion callbacks in _completions, which shows both a missing call
 * and a repeated one.
 */
namespace Brimlet.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Driver _game = Stagehand.Empty();
    private readonly Node _node;
    private int _completions;

    public TweenTests() => _node = _game.Place(new Node());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryCurveRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Shake]))
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.Apply(i / 1000f)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Samples lie 0.001 apart, so a change above 0.05 between neighbours counts as a jump.
            // Values may leave the range from 0 to 1 on the way, as OutBack does.
            Assert.All(values.Zip(values.Skip(1)), step => Assert.InRange(step.Second - step.First, -0.05f, 0.05f));
        }

        Assert.Equal(0.75f, Ease.OutQuad.Apply(0.5f));
        Assert.True(Ease.OutBack.Apply(0.7f) > 1);
    }

    [Fact]
    public void ADelayedTweenSetsOutFromWhereItsNodeIsByThenAndRunsWhileItIsInactive()
    {
        // The scale becomes 2 only after the tween is made. At 1 second it is halfway through its
        // run, at 3; a start taken from the old scale of 1 would give 2.5.
        Tween.Scale(_node, 4, 1).Delay(0.5f).Then(() => _completions++);
        _node.Hidden().Scaled(2);

        _game.Wait(1);
        Assert.Equal(3, _node.Scale, 3);
        _game.Wait(1);
        Assert.Equal((4, 1), (_node.Scale, _completions));
    }

    [Fact]
    public void PingPongEndsWhereItBegan()
    {
        Tween.Scale(_node, 2, 0.5f).PingPong(2).Then(() => _completions++);

        // The first 0.5 seconds go up to 2, and 0.25 more is halfway back, at 1.5. The callback
        // comes once, after both legs.
        _game.Wait(0.75);
        Assert.Equal(1.5f, _node.Scale, 3);
        _game.Wait(1.25);
        Assert.Equal((1, 1), (_node.Scale, _completions));
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 2, 1)]
    public void CancellingByNodeCompletesOnlyWhenAsked(bool complete, float scale, int completions)
    {
        var tween = Tween.Scale(_node, 2, 1).Then(() => _completions++);

        Tween.CancelAll(_node, complete);
        // By now the tween is cancelled or complete, so this call must neither move the scale nor
        // call back a second time.
        tween.Complete();
        _game.Wait(2);

        Assert.Equal((scale, completions), (_node.Scale, _completions));
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhileFrozenAndNoneOutlivesItsNode()
    {
        var doomed = _game.Place(new Node());
        // The amounts 1, 10 and 100 make the sum tell which callbacks ran: 10 means only the
        // real-time one whose node is still alive.
        Tween.After(_node, 0.1f, () => _completions += 1);
        Tween.After(_node, 0.1f, () => _completions += 10).InRealTime();
        Tween.After(doomed, 0.1f, () => _completions += 100).InRealTime();
        doomed.Destroy();
        Time.Scale = 0;

        _game.Wait(1);

        Assert.Equal(10, _completions);
    }

    [Fact]
    public void ASequencePlaysInTurnAndIsCancelledAsOne()
    {
        var other = _game.Place(new Node());
        // Together lasts as long as its longer tween, 1 second. At 1.5 the second part is halfway
        // from 2 to 4, and the cancel holds the scale at 3.
        var sequence = Tween.Sequence(_node, Tween.Together(_node, Tween.Scale(_node, 2, 1), Tween.Scale(other, 5, 0.5f)), Tween.Scale(_node, 4, 1));

        _game.Wait(1.5);
        sequence.Cancel();
        _game.Wait(1);

        Assert.Equal(3, _node.Scale, 3);
        Assert.Equal(5, other.Scale);
    }

    [Fact]
    public void AClipPosesItsNodeAndReportsItsEndOnce()
    {
        var clip = new Clip("grow", 1) { OnEnd = () => _completions++ }.Track((node, scale) => node.Scale = scale, (0, 1), (1, 3));
        var animator = _node.With(new Animator(new ClipSet(clip)) { Speed = 2 }).Get<Animator>();

        // At speed 2, 0.25 seconds play 0.5 of the clip, halfway between its keys 1 and 3.
        animator.SetTrigger("grow");
        _game.Wait(0.25);
        Assert.Equal(2, _node.Scale, 3);
        _game.Wait(2);
        Assert.Equal((3, 1), (_node.Scale, _completions));
    }
}
