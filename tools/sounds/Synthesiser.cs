namespace Brimlet.Tools;

/// <summary>Turns a recipe into samples at the common loudness, starting and ending in silence.</summary>
public static class Synthesiser
{
    /// <summary>The common level: the root mean square of a sound's loudest moment, in decibels below full scale.</summary>
    private const double Level = -17;

    /// <summary>About as long as the ear takes to judge loudness.</summary>
    private const int Moment = SoundClip.SampleRate / 10;

    private const double FadeSeconds = 0.02;

    public static double[] Render(Recipe recipe)
    {
        var length = recipe.Strikes.Max(strike => strike.End) + FadeSeconds;
        var samples = Enumerable.Range(0, (int)(length * SoundClip.SampleRate))
            .Select(i => i / (double)SoundClip.SampleRate)
            .Select(time => recipe.Strikes.Sum(strike => strike.SampleAt(time)) * Swell((length - time) / FadeSeconds))
            .ToArray();
        var gain = Math.Pow(10, (Level + recipe.Decibels) / 20) / Loudness(samples);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    /// <summary>Rises from 0 to 1 with no corner at either end, and stays there.</summary>
    public static double Swell(double progress) => 0.5 - (0.5 * Math.Cos(Math.PI * Math.Min(progress, 1)));

    private static double Loudness(double[] samples)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += Math.Pow(samples[i], 2) - (i < Moment ? 0 : Math.Pow(samples[i - Moment], 2));
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / Moment);
    }
}
