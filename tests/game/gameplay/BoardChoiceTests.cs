/*
 * Checks which board and which stage a level gets: from a bag of board numbers kept in the save,
 * from the daily mode's own rule, or from a seed once the stages run out. The bag tests call
 * BoardBag directly or restart the game with a written save, while the daily test loads real
 * levels. A saved number that the level has no board for must never reach play.
 */
namespace Brimlet.Tests;

public class BoardChoiceTests
{
    /// <summary>
    /// A passed lesson takes board 0 out of level 0's replays, so three boards give 1, 1, 2, 2 over
    /// four draws; with only one board there is nothing else to draw and it stays.
    /// </summary>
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

        // The bag's order is random, so the draws are sorted before they are compared. Each draw
        // refills first, as the bag may have run empty.
        Assert.Equal(drawn, drawn.Select(_ => Draw()).Order());
    }

    [Fact]
    public void TheDailyModeLeavesTheFirstLevelsBoardsAlone()
    {
        using var game = Driver.Start(Saves.AtLevel(12));
        game.PlayDailyMode();
        game.ChooseInSettings("settings.map");
        // The query is lazy: each of the four loads runs as Assert.All reaches it.
        var boards = Enumerable.Range(0, 4).Select(_ =>
        {
            GameManager.Instance.LoadGamePlayScene(0);
            game.WaitForLevel();
            return game.Level.CurrentSubStage.Node.Name;
        });

        Assert.All(boards, board => Assert.Equal("Board 1", board));
    }

    [Fact]
    public void ASavedBagForgetsTheBoardsThatItsLevelDoesNotHave()
    {
        // Numbers 7, 1, 11, 2 shrink to 1 on loading, while the second level keeps 1, 0 in its
        // saved order.
        using var game = Driver.Start(RecordFiles.Bare);
        game.RestartWith(("StageSaveData.dat", """
            {"ListStage":[{"IsPlayed":true,"ListRandomIndexSubStage":[7,1,11,2]},{"ListRandomIndexSubStage":[1,0]}]}
            """));

        Assert.Equal([[1], [1, 0]], StageSaveStorage.Data.ListStage.Select(level => level.ListRandomIndexSubStage));
    }

    [Fact]
    public void ABoardThatTheStageNoLongerHasBecomesTheFirst() => Assert.Equal(0, BoardBag.Draw([4, 1], boardCount: 2));

    [Theory]
    [InlineData(99, 99)]
    [InlineData(150, 77)]
    public void LevelsPastTheLastStageReplayOneFixedByTheSeed(int level, int stage) =>
        Assert.Equal(stage, StageChoice.ForLevel(level, stageCount: 100, seed: 7));
}
