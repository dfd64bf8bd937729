namespace Brimlet;

/// <summary>Mixes three triples at a time, the most that the tray is sure to hold.</summary>
public sealed class HardRandomGenerate() : RoundRandomGenerate(typesPerRound: 3)
{
    protected override string EndLine => "hard Random !!!";

    protected override void Report(string line) => VKDebugRQ.LogError(line);
}
