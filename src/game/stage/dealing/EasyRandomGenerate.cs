namespace Brimlet;

/// <summary>Deals one triple at a time.</summary>
public sealed class EasyRandomGenerate() : RoundRandomGenerate(typesPerRound: 1)
{
    protected override string EndLine => "easy Random !!!";

    protected override void Report(string line) => VKDebugRQ.LogError(line);
}
