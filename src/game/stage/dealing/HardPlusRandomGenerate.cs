namespace Brimlet;

/// <summary>Mixes six triples at a time, so the fill order may overflow the tray.</summary>
public sealed class HardPlusRandomGenerate() : RoundRandomGenerate(typesPerRound: 6)
{
    protected override string EndLine => "hard+ Random !!!";

    protected override void Report(string line) => Log.Error(line);
}
