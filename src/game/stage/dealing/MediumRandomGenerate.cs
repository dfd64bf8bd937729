/*
 * Has RoundRandomGenerate mix up to six tiles, three from each of two pairs, in every round; a
 * shuffle takes the same path.
 */
namespace Brimlet;

/// <summary>Mixes two triples at a time.</summary>
public sealed class MediumRandomGenerate() : RoundRandomGenerate(typesPerRound: 2)
{
    protected override void CoreRandomGenerate(List<SOSubStage.WhiteCellData> whiteCellDatas) => CoreMediumRandom(whiteCellDatas);

    protected override void Report(string line) => Log.Error(line);

    private void CoreMediumRandom(List<SOSubStage.WhiteCellData> pairs) => DealInRounds(pairs, "medium Random !!!");
}
