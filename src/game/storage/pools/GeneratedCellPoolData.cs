/*
 * Holds one StageData per board; text without the list fails to parse.
 */
namespace Brimlet;

public sealed class GeneratedCellPoolData
{
    public required List<StageData> ListStageData;
}
