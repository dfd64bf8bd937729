/*
 * Runs a countdown clock on simulated time, with a constructor that subscribes to its events so
 * that the tests can compare recorded ticks and a count of endings.
 */
namespace Brimlet.Tests;

public sealed class CountdownTests : IDisposable
{
    private readonly Driver _game = Driver.Start(GameSetup.Showing(() => [new UIDailyChallengeCountdown()]));
    private readonly UIDailyChallengeCountdown _clock;
    private readonly List<(string Text, bool Warning)> _ticks = [];
    private int _ends;

    public CountdownTests()
    {
        _clock = _game.Get<UIDailyChallengeCountdown>();
        _clock.OnTickTime += warning => _ticks.Add((_clock.GetTimerText(), warning));
        _clock.OnEndTime += () => _ends++;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItTicksEverySecondWarnsFromFifteenEndsOnceAndCanBeExtended()
    {
        (_clock.CountdownTimer, _clock.IsCountingDown) = (60, true);
        _game.Wait(65);
        // Sixty seconds give sixty ticks, 00:59 down to 00:00; the starting 01:00 is not reported,
        // and the last sixteen carry the warning.
        Assert.Equal(Enumerable.Range(0, 60).Reverse().Select(left => ($"00:{left:00}", left <= 15)), _ticks);
        Assert.Equal((1, false), (_ends, _clock.IsCountingDown));

        _clock.IncreaseTimer(70);
        _clock.IsCountingDown = true;
        Assert.Equal(("01:10", false), _ticks[^1]);
        _game.Wait(10.7);
        // The score spans both runs: 60 seconds of the first plus 10 of the 10.7 just waited,
        // without the begun second.
        Assert.Equal(70, _clock.FinalScore, tolerance: 0.05f);

        _game.Wait(65);
        Assert.Equal(2, _ends);
    }

    [Fact]
    public void ItMovesOnlyWhenStartedAndNeitherHeldNorFrozen()
    {
        _clock.IsCountingDown = true;
        // Setting the timer after the flag leaves the clock stopped, so 30 survives the first
        // wait; the test above sets the timer first.
        _clock.CountdownTimer = 30;
        _game.Wait(2);
        (_clock.IsCountingDown, _clock.IsPaused) = (true, true);
        _game.Wait(2);
        (_clock.IsPaused, Time.Scale) = (false, 0);
        _game.Wait(2);

        Assert.Equal(30, _clock.CurrentTimer);
    }

    [Fact]
    public void AClockThatWasNeverSetEndsNothing()
    {
        var unused = new UIDailyChallengeCountdown();
        unused.OnEndTime += () => _ends++;
        _game.World.Scenes.ActiveScene.Add(unused);
        _game.Wait(1);

        Assert.Equal(0, _ends);
    }
}
