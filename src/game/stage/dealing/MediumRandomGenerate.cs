namespace Brimlet;

/// <summary>Mixes two triples at a time.</summary>
public sealed class MediumRandomGenerate() : RoundRandomGenerate(typesPerRound: 2)
{
    protected override string EndLine => "medium Random !!!";

    protected override void Report(string line) => Log.Error(line);
}
