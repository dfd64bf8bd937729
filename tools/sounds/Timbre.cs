namespace Brimlet.Tools;

/// <summary>A struck thing, as the partials that ring in it.</summary>
/// <param name="Attack">The seconds a note takes to swell: the softness of the mallet.</param>
/// <param name="Partials">For each: its pitch over the note's, its strength, and how long it rings compared with the note.</param>
public sealed record Timbre(double Attack, (double Ratio, double Strength, double Ring)[] Partials)
{
    /// <summary>A hollow block: the overtones are out of tune and gone at once, which is heard as a knock.</summary>
    public static readonly Timbre Block = new(0.0015, [(1, 1, 1), (1.58, 0.3, 0.5), (2.43, 0.22, 0.3), (3.9, 0.08, 0.2)]);

    /// <summary>A wooden bar under a felt mallet, tuned to sound the fourth and tenth harmonics.</summary>
    public static readonly Timbre Bar = new(0.003, [(1, 1, 1), (2, 0.08, 0.6), (4, 0.2, 0.25), (9.9, 0.025, 0.07)]);

    /// <summary>A small chime. The twin just above the note makes it shimmer.</summary>
    public static readonly Timbre Chime = new(0.004, [(1, 1, 1), (1.004, 0.25, 1), (2, 0.16, 0.55), (3, 0.05, 0.3)]);
}
