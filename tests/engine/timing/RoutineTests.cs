/*
 * Runs routines on a host group and counts how far they get, to check how long each kind of wait
 * lasts and what ends a routine. Steps builds the routine from a list of waits and raises _passed
 * as it goes; the tests step the driver and compare the count.
 */
namespace Brimlet.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Driver _game = Stagehand.Empty();
    private readonly Group _host;
    /// <summary>
    /// One for each routine started, plus one for each wait that has ended.
    /// </summary>
    private int _passed;

    public RoutineTests() => _host = _game.Place(new Group());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A default step is 1/60 second, so 0.5 seconds take 30 frames, or 60 at half speed. Real
    /// seconds go on at a time scale of 0.
    /// </summary>
    [Theory]
    [InlineData("frame", 1, 1)]
    [InlineData("seconds", 1, 30)]
    [InlineData("seconds", 0.5f, 60)]
    [InlineData("real seconds", 0, 30)]
    [InlineData("true condition", 1, 1)]
    [InlineData("nested", 1, 2)]
    public void AWaitLastsItsFrames(string kind, float timeScale, int frames)
    {
        Time.Scale = timeScale;
        _host.StartRoutine(Steps(kind switch
        {
            "frame" => Wait.Frame,
            "seconds" => Wait.Seconds(0.5f),
            "real seconds" => Wait.RealSeconds(0.5f),
            "true condition" => Wait.Until(() => true),
            _ => Wait.For(new List<Wait> { Wait.Frame, Wait.Frame }.GetEnumerator()),
        }));

        // Checking one frame early as well as on time catches a wait that ends too soon.
        _game.Step(frames - 1);
        Assert.Equal(1, _passed);
        _game.Step();
        Assert.Equal(2, _passed);
    }

    [Fact]
    public void FixedStepsKeepTheirRateAndAStallIsCapped()
    {
        _host.StartRoutine(Steps([.. Enumerable.Repeat(Wait.FixedStep, 1000)]));
        // One second in ten frames gives about 50 fixed steps, plus the count at the start. The
        // 60-second frame would give 3000 if it were not capped; it adds only about 17.
        _game.Step(10, seconds: 0.1);
        Assert.InRange(_passed, 50, 52);

        _game.Step(seconds: 60);
        Assert.InRange(_passed, 66, 69);
    }

    [Fact]
    public void DeactivatingTheHostEndsItsRoutinesForGood()
    {
        var routine = _host.StartRoutine(Steps(Wait.Frame));
        _host.Active = false;
        _host.Active = true;
        _game.Step(2);

        Assert.False(routine.IsRunning);
        Assert.Equal(1, _passed);
    }

    [Fact]
    public void AnExceptionIsReportedAndTheFrameGoesOn()
    {
        _host.StartRoutine(Steps(Wait.Until(() => throw new InvalidOperationException("broken"))));
        _host.StartRoutine(Steps(Wait.Frame));

        Assert.Contains("broken", Assert.Throws<DriverException>(() => _game.Step()).Message);
        // Two starts and the second routine's wait make 3. The last step throws nothing, so the
        // broken routine is not tried again.
        Assert.Equal(3, _passed);
        _game.Step();
    }

    /// <summary>
    /// The part before the first yield runs inside StartRoutine, so the count is 1 before any step.
    /// </summary>
    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        _passed++;
        foreach (var wait in waits)
        {
            yield return wait;
            _passed++;
        }
    }
}
