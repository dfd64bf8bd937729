namespace Brimlet;

/// <summary>Which stage a story level plays. The story never ends: past the last stage, each player has a fixed order of replays.</summary>
public static class StageChoice
{
    private const int Seeds = 100;

    /// <summary>The stages before this one are lessons or too easy to come back.</summary>
    private const int FirstReplayedStage = 10;

    public static int DrawSeed() => Rng.Range(0, Seeds);

    public static int ForLevel(int levelIndex, int stageCount, int seed) =>
        levelIndex < stageCount ? levelIndex : Rng.FixedBy(levelIndex + seed, FirstReplayedStage, stageCount);
}
