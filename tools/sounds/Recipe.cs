/*
 * Holds the sound effects as data: a recipe is a set of strikes that may overlap, which
 * Synthesiser adds together and SoundsVerb writes to a file named after the recipe. Strengths only
 * set the balance within a sound, because the finished mix is rescaled to the common level shifted
 * by Decibels. To make a whole sound louder, change its Decibels, not its strikes.
 */
namespace Brimlet.Tools;

/// <summary>One sound effect, written as notes.</summary>
/// <param name="Decibels">Its loudness against the common level.</param>
public sealed record Recipe(string Name, double Decibels, params Strike[] Strikes)
{
    // Everything is in C major, so sounds that meet by chance agree.
    private const int C4 = 60, E4 = 64, F4 = 65, G4 = 67, A4 = 69, C5 = 72, D5 = 74, E5 = 76, G5 = 79, A5 = 81;
    private const int C6 = 84, D6 = 86, E6 = 88, G6 = 91;

    /// <summary>
    /// The button's -3 added to the common -17 gives -20 dB, so its loudest tenth of a second has a
    /// root mean square of 0.1 of full scale.
    /// </summary>
    public static IReadOnlyList<Recipe> All { get; } =
    [
        new("button", -3, new Strike(Timbre.Bar, 0, G5, 0.16, Bend: -5), new Strike(Timbre.Block, 0, G4, 0.08, 0.45)),
        new("tap", -2, new Strike(Timbre.Block, 0, D5, 0.15, Bend: 1.5), new Strike(Timbre.Block, 0, G4, 0.09, 0.4)),
        new("drop", -4, new Strike(Timbre.Block, 0, G4, 0.17, Bend: 5), new Strike(Timbre.Block, 0.075, E4, 0.14, 0.45, Bend: 3)),
        new("tick", -5, new Strike(Timbre.Block, 0, C6, 0.08), new Strike(Timbre.Block, 0, C5, 0.06, 0.3)),

        // Each of the three tiles plays this at the same moment, which adds 9.5 dB.
        new("match", -8.5, [new(Timbre.Bar, 0, C5, 0.3, 0.5), .. Run(Timbre.Chime, 0, 0.06, 0.55, G5, C6, E6)]),

        new("win", 1.5,
        [
            .. Run(Timbre.Bar, 0, 0.11, 0.55, G4, C5, E5, G5),
            .. Run(Timbre.Bar, 0.55, 0.11, 0.45, E5, G5),
            .. Run(Timbre.Bar, 0.8, 0.012, 1.3, C4, G4, E5),
            new(Timbre.Chime, 0.81, C6, 1.5),
            new(Timbre.Chime, 0.97, E6, 1.1, 0.3),
            new(Timbre.Chime, 1.07, G6, 1.1, 0.22),
        ]),

        new("lose", -1,
        [
            .. Run(Timbre.Bar, 0, 0.2, 0.7, E5, D5, C5),
            new(Timbre.Bar, 0.66, A4, 1.2, Bend: 1),
            new(Timbre.Bar, 0.67, F4, 1.2, 0.5),
        ]),

        new("unlock", 0.5,
        [
            .. Run(Timbre.Block, 0, 0.07, 0.09, G4, C5),
            .. Run(Timbre.Chime, 0.18, 0.055, 0.6, C5, E5, G5, A5, C6, D6),
            new(Timbre.Chime, 0.53, E6, 1.2),
            new(Timbre.Bar, 0.53, C5, 1, 0.7),
            new(Timbre.Chime, 0.6, G6, 1.1, 0.4),
        ]),
    ];

    /// <summary>
    /// Starts the notes gap seconds apart, each at strength 0.75 and without a bend. In "match", a
    /// start of 0 and a gap of 0.06 put G5, C6 and E6 at 0, 0.06 and 0.12 s.
    /// </summary>
    private static IEnumerable<Strike> Run(Timbre timbre, double start, double gap, double ring, params int[] notes) =>
        notes.Select((note, i) => new Strike(timbre, start + (i * gap), note, ring, 0.75));
}
