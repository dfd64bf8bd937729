namespace Brimlet;

/// <summary>Mixes three triples at a time, the most that the tray is sure to hold.</summary>
public sealed class HardRandomGenerate() : RoundRandomGenerate(typesPerRound: 3)
{
    protected override void CoreRandomGenerate(List<SOSubStage.WhiteCellData> whiteCellDatas) => CoreHardRandom(whiteCellDatas);

    protected override void Report(string line) => VKDebugRQ.LogError(line);

    private void CoreHardRandom(List<SOSubStage.WhiteCellData> pairs) => DealInRounds(pairs, "hard Random !!!");
}
