namespace Brimlet.Tools;

/// <summary>What came of one seed.</summary>
/// <param name="Fingerprint">Stands for every frame that was drawn and for the records at the end.</param>
public sealed record Outing(
    int Seed, string? Failure, IReadOnlyList<string> Deeds, IReadOnlySet<string> Screens, int Wins, string Fingerprint)
{
    public override string ToString() => Failure is null
        ? $"seed {Seed}: {Deeds.Count} deeds, {Wins} wins, {Screens.Count} screens, {Fingerprint}"
        : $"seed {Seed}: FAILED {Failure}";
}
