namespace Brimlet;

/// <summary>Mixes six triples at a time, so the fill order may overflow the tray.</summary>
public sealed class HardPlusRandomGenerate() : RoundRandomGenerate(typesPerRound: 6)
{
    protected override void CoreRandomGenerate(List<SOSubStage.WhiteCellData> whiteCellDatas) => CoreHardRandom(whiteCellDatas);

    protected override void Report(string line) => Log.Error(line);

    private void CoreHardRandom(List<SOSubStage.WhiteCellData> pairs) => DealInRounds(pairs, "hard+ Random !!!");
}
