/*
 * Has RoundRandomGenerate place up to three tiles of a single type before it draws the next, in a
 * deal and in a shuffle alike.
 */
namespace Brimlet;

/// <summary>Deals one triple at a time.</summary>
public sealed class EasyRandomGenerate() : RoundRandomGenerate(typesPerRound: 1)
{
    protected override void CoreRandomGenerate(List<SOSubStage.WhiteCellData> whiteCellDatas) => CoreEasyRandom(whiteCellDatas);

    protected override void Report(string line) => VKDebugRQ.LogError(line);

    private void CoreEasyRandom(List<SOSubStage.WhiteCellData> pairs) => DealInRounds(pairs, "easy Random !!!");
}
