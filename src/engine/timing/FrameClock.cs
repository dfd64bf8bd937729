namespace Brimlet.Engine;

internal sealed class FrameClock
{
    /// <summary>Frames of 1/60 s add up to a hair less than a whole second; a deadline this near counts as reached.</summary>
    public const double Slack = 1e-5;

    private double _fixedTime;

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public long FixedSteps { get; private set; }

    public void Advance(double seconds)
    {
        seconds = Math.Clamp(seconds, 0, Time.LongestFrame);
        Frame++;
        RealNow += seconds;
        Now += seconds * Scale;
        RealDelta = (float)seconds;
        Delta = RealDelta * Scale;
    }

    public bool TakeFixedStep()
    {
        if (_fixedTime + Time.FixedStep > Now + Slack)
        {
            return false;
        }

        _fixedTime += Time.FixedStep;
        FixedSteps++;
        return true;
    }
}
