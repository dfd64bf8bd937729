/*
 * Checks the shipped stage data and the rules for choosing cell types from it: date-named stage
 * numbers, pool order, tile unlocks and independent copies. xUnit builds a new instance for each
 * test, so each one starts its own Driver and Dispose ends it. The tests then load stage lists or
 * theme data directly and compare what comes back.
 */
using static Brimlet.CellType;

namespace Brimlet.Tests;

public sealed class StageRecordTests : IDisposable
{
    private readonly Driver _game = Driver.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Walks 731 days, 365 in 2023 and 366 in the leap year 2024, so the numbers run from 32 to
    /// 762. An undefined enum number prints as digits, so a gap fails the comparison.
    /// </summary>
    [Fact]
    public void DatedIdentifiersCountTheDaysFrom2023()
    {
        for (var (day, number) = (new DateOnly(2023, 1, 1), 32); day.Year < 2025; day = day.AddDays(1), number++)
        {
            Assert.Equal($"DailyChallenge_{day.Year}_{day.Month}_{day.Day}", $"{(VKSubStageID)number}");
        }
    }

    /// <summary>
    /// A member at or above this number would lend its name to a date that should have none.
    /// </summary>
    [Fact]
    public void NoMemberTakesTheNumberOfADateWithoutAName()
    {
        var firstUnnamed = new StageIdentifierOnTime(new TimeData(2025, 1, 1));
        firstUnnamed.GenerateIDOnTime();
        Assert.All(Enum.GetValues<VKSubStageID>(), id => Assert.True(id < firstUnnamed.ID, $"{id} is a date's number"));
    }

    [Fact]
    public void UniversalPoolsTakeTurns()
    {
        int[][] pools = [[1, 2, 3], [], [4], [5, 6]];
        var stages = new SOListStage
        {
            ListUniversalCellPools =
                [.. pools.Select(pool => new SOSubStage.CellPool { ListCellTypes = [.. pool.Select(type => (CellType)type)] })],
        };
        // One type is taken from each pool per round and spent pools are skipped: 1, 4, 5, then 2,
        // 6, then 3.
        Assert.Equal([1, 4, 5, 2, 6, 3], stages.ListExtractedCellTypesFromPool.Select(type => (int)type));
    }

    [Fact]
    public void ADealTakesTheTypesOfThePreviousBoardLast()
    {
        var theme = new ThemeUtils();
        theme.GetSpriteDataFromCellId(bee_yellow_right);
        theme.PrebakeTexture();
        Assert.NotNull(theme.GetSpriteDataFromCellId(ant_red_left));
        Assert.Null(theme.GetSpriteDataFromCellId(WhiteCell));
        theme.SaveToPreviousUsedCellIdList();
        // Neither the type requested before PrebakeTexture nor the one without a sprite is listed.
        Assert.Equal([ant_red_left], theme.ListCellID);

        var deal = new SOSubStage.WhiteCellDataSerialized
        {
            quantities = [3, 6, 9],
            cellIDs = [ant_red_left, bee_yellow_right, cat_blue_left],
        };
        // Repeated because a random order could put the old type last by chance. It must always
        // get the last quantity, 9.
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var pairs = new SOSubStage().GenerateWhiteCellDataForRandomEngine(theme.ListCellID, deal);
            Assert.Equal((ant_red_left, 9), (pairs[2].cellID, pairs[2].quantity));
        }
    }

    [Fact]
    public void ATileSetOpensWithItsLevel()
    {
        var sets = DOLevelUnlockTile.Load();
        var step = sets.ListData[0];
        var type = step.ListTileUnlock[0]._cellType;

        Assert.Contains(type, sets.GetListLock(step.LevelUnlock - 1));
        Assert.DoesNotContain(type, sets.GetListLock(step.LevelUnlock));
        Assert.Equal(
            [.. sets.GetListBase(), .. step.ListTileUnlock.Select(tile => tile._cellType)],
            sets.GetListAvailable(step.LevelUnlock));
        Assert.Equal(sets.GetListBase(), sets.GetListAvailable());
        Assert.DoesNotContain(tile_auto_hint, sets.GetListBase());
    }

    [Fact]
    public void WhatARunWritesIntoItsStagesReachesNoOtherRun()
    {
        var mine = SOListStage.Load();
        GameStorage.Data.CurrentDailyModeType = SOSubStage.RandomType.Easy;
        // The mode was set after Load, so StageDailyMode has to apply it when read; the field
        // _stageDailyMode of the second load still holds HardPlus.
        Assert.All(
            mine.StageDailyMode.listSubStages,
            board => Assert.True(board is { randomType: SOSubStage.RandomType.Easy, randomShuffleType: SOSubStage.RandomType.Easy }));
        mine.listStage[0].stageName = "121";
        // Clearing the copy's list must leave the source filled, so Copy has to duplicate nested
        // lists too.
        mine.listStage[1].listSubStages[0].Copy().whiteCellDataSerialized.cellIDs.Clear();
        StageFiles.LoadChallenges()[0].Stage.stageName = "Jun 1";

        var theirs = SOListStage.Load();
        Assert.NotEmpty(mine.listStage[1].listSubStages[0].whiteCellDataSerialized.cellIDs);
        Assert.Equal(SOSubStage.RandomType.HardPlus, theirs._stageDailyMode.listSubStages[0].randomType);
        Assert.Equal(("", ""), (theirs.listStage[0].stageName, StageFiles.LoadChallenges()[0].Stage.stageName));
    }
}
