namespace Brimlet.Tools;

/// <summary>One note of a sound.</summary>
/// <param name="Start">Seconds from the start of the sound.</param>
/// <param name="Note">The pitch in semitones, with middle C as 60.</param>
/// <param name="Ring">The seconds until it has died away to a thousandth.</param>
/// <param name="Bend">How many semitones off its pitch the note begins.</param>
public sealed record Strike(Timbre Timbre, double Start, double Note, double Ring, double Strength = 1, double Bend = 0)
{
    private const double BendTime = 0.018;

    public double End => Start + Ring;

    public double SampleAt(double time)
    {
        var age = time - Start;
        if (age < 0)
        {
            return 0;
        }

        // The phase is the integral of a frequency that settles exponentially on the note's.
        var offPitch = Math.Pow(2, Bend / 12) - 1;
        var cycles = 440 * Math.Pow(2, (Note - 69) / 12) * (age + (offPitch * BendTime * (1 - Math.Exp(-age / BendTime))));
        return Strength * Synthesiser.Swell(age / Timbre.Attack) * Timbre.Partials.Sum(partial =>
            partial.Strength * Math.Pow(0.001, age / (Ring * partial.Ring)) * Math.Sin(Math.Tau * cycles * partial.Ratio));
    }
}
