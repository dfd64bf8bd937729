namespace Brimlet;

/// <summary>The challenge of one day of the month: its stage, its countdown and its opponents' times, fastest first.</summary>
public sealed record ChallengeBoard(
    int Day, SOStageInfo Stage, ChallengeBoard.Seconds Duration, IReadOnlyList<ChallengeBoard.Seconds> Rivals)
{
    /// <summary>A time that is drawn within <paramref name="Spread"/> either side of <paramref name="Middle"/>.</summary>
    public readonly record struct Seconds(int Middle, int Spread);
}
