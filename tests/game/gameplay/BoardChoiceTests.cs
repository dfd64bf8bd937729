namespace Brimlet.Tests;

public class BoardChoiceTests
{
    [Theory]
    [InlineData(5, 3, true, false, new[] { 0, 0, 0 })]
    [InlineData(5, 3, true, true, new[] { 0, 1, 2 })]
    [InlineData(0, 3, false, true, new[] { 0, 0, 0 })]
    [InlineData(0, 3, true, true, new[] { 1, 1, 2, 2 })]
    [InlineData(0, 1, true, true, new[] { 0, 0 })]
    public void AStoryLevelDrawsItsBoardsFromABag(int level, int boards, bool hasPassedLesson, bool isReplay, int[] drawn)
    {
        using var game = Driver.Start(GameSetup.Showing(() => []));
        var save = new StageSave { IsPlayed = isReplay };
        int Draw()
        {
            BoardBag.RefillStory(save, level, boards, hasPassedLesson);
            return BoardBag.Draw(save.ListRandomIndexSubStage, boards);
        }

        Assert.Equal(drawn, drawn.Select(_ => Draw()).Order());
    }

    [Fact]
    public void ABoardThatTheStageNoLongerHasBecomesTheFirst() => Assert.Equal(0, BoardBag.Draw([4, 1], boardCount: 2));

    [Theory]
    [InlineData(99, 99)]
    [InlineData(150, 77)]
    public void LevelsPastTheLastStageReplayOneFixedByTheSeed(int level, int stage) =>
        Assert.Equal(stage, StageChoice.ForLevel(level, stageCount: 100, seed: 7));
}
