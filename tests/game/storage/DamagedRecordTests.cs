/*
 * Gives the game broken, incomplete or out-of-range record files and checks what it starts with.
 * Each test runs a game with only its storage component, swaps files through RestartWith, which
 * quits before writing them and then starts again, and reads the static storages. Two outcomes are
 * told apart: unreadable text is put aside under a numbered name, while readable JSON with absurd
 * values is loaded and corrected.
 */
namespace Brimlet.Tests;

public sealed class DamagedRecordTests
{
    private const string LoadError = "BaseUserStorage - Fail to load data with exception: ";

    [Theory]
    [InlineData("GameStorage", "")]
    [InlineData("GameStorage", "null")]
    [InlineData("GameStorage", """{"Coin":5,"Liv""")]
    [InlineData("GameStorage", """{"Coin":"many"}""")]
    [InlineData("GameStorage", """{"CameraSize":"big"}""")]
    [InlineData("GameStorage", """{"UserInfoName":4}""")]
    [InlineData("CountAdjustEventData", """{"CountTimeOpenApp":1e300}""")]
    [InlineData("StageSaveData", "\u0001\u0002 garbage")]
    [InlineData("GeneratedCellPoolStorage", "{}")]
    [InlineData("DailyChallengeStorage", """{"ListYears":null,"ListInitializedBotInfo":[]}""")]
    public void AnUnreadableRecordIsKeptAsideEachTimeAndTheOthersLoad(string name, string text)
    {
        using var game = Driver.Start(RecordFiles.Bare);
        // Moves a second record away from its default, so that IsReceiveToday below proves it
        // survived its broken neighbour.
        DailyRewardStorage.Instance.ConfirmReceive();
        game.RestartWith(($"{name}.dat", text));

        Assert.Equal(1, game.CountErrors(LoadError));
        Assert.True(BaseUserStorage.IsLoadAllComplete);
        Assert.Equal(100, GameStorage.Data.Coin);
        Assert.True(DailyRewardStorage.Instance.IsReceiveToday);

        // The second broken text must get its own number instead of replacing the first, and the
        // plain restart must then load cleanly. The count of 0 relies on the log covering only the
        // latest start.
        game.RestartWith(($"{name}.dat", "broken again"));
        game.Restart();

        Assert.Equal(0, game.CountErrors(LoadError));
        Assert.Equal(text, game.ReadRecord($"{name}.dat.unreadable-1"));
        Assert.Equal("broken again", game.ReadRecord($"{name}.dat.unreadable-2"));
    }

    [Fact]
    public void AnUnreadableRecordFallsBackToItsTemporaryFile()
    {
        using var game = Driver.Start(RecordFiles.Bare);
        // The .dat text is an unclosed object, so 22 can only come from the .tmp file.
        game.RestartWith(("GameStorage.dat", "{"), ("GameStorage.tmp", """{"Coin":22}"""));

        Assert.Equal(22, GameStorage.Data.Coin);
        Assert.Equal("{", game.ReadRecord("GameStorage.dat.unreadable-1"));
    }

    [Fact]
    public void AnAbsurdProfileIsRepaired()
    {
        using var game = Driver.Start(RecordFiles.Bare);
        game.RestartWith(("GameStorage.dat", """
            {"CurrentLanguage":77,"Lives":-2000000000,"Coin":-5,"HintPowerUp":-1,"ShufflePowerUp":2147483647,"CurrentDailyModeType":0,
             "LastTimeBeginCountDownLive":1.0,"TimeCanViewGiftBox":315537897599.0,"UserInfoName":null,"UserInfoID":null}
            """));

        var data = GameStorage.Data;
        Assert.Equal(SOLocalization.SupportLanguage.Undefined, data.CurrentLanguage);
        Assert.Equal(SOSubStage.RandomType.HardPlus, data.CurrentDailyModeType);
        Assert.Equal((5, 0, 0, 0d), (data.Lives, data.Coin, data.HintPowerUp, data.TimeCanViewGiftBox));
        // int.MaxValue + 1 would wrap to a negative number, so the loaded count must lie below
        // that maximum.
        Assert.True(data.ShufflePowerUp + 1 > 0);
        Assert.Equal(new UserInfo("Guest", ""), GameStorage.Instance.GetUserInfo());
    }

    /// <summary>
    /// level is the index of the last stage expected. Three listed stages, one of them null, stay
    /// three and open the map (level 2); a missing or empty list gives one stage and a closed map.
    /// </summary>
    [Theory]
    [InlineData("null", 0)]
    [InlineData("""{"ListStage":null}""", 0)]
    [InlineData("""{"ListStage":[],"ConsecutiveWin":-4}""", 0)]
    [InlineData("""{"ListStage":[null,{"MaxStar":99,"ListRandomIndexSubStage":null},{"ListRandomIndexSubStage":[-1]}]}""", 2)]
    public void AbsurdProgressKeepsItsLevels(string json, int level)
    {
        using var game = Driver.Start(RecordFiles.Bare);
        game.RestartWith(("StageSaveData.dat", json));

        var data = StageSaveStorage.Data;
        Assert.Equal((level + 1, level > 0, 0), (data.ListStage.Count, data.IsOpenedMap, data.ConsecutiveWin));
        // 99 stars must come down to 3 or fewer, and both the null list and the one holding -1
        // must end up empty.
        Assert.All(data.ListStage, stage => Assert.True(stage is { MaxStar: >= 0 and <= 3, ListRandomIndexSubStage: [] }));
    }

    [Fact]
    public void RememberedTypesThatAreNoTilesAreForgotten()
    {
        using var game = Driver.Start(RecordFiles.Bare);
        game.RestartWith(("GeneratedCellPoolStorage.dat", """
            {"ListStageData":[null,{"SubStageID":40,"ListPooledCells":[null,{"PoolID":1,"SelectedCellType":3},
              {"PoolID":1,"SelectedCellType":4},{"PoolID":2,"SelectedCellType":58},{"PoolID":3,"SelectedCellType":-9}]}]}
            """));

        Dictionary<int, CellType> types = [];
        GeneratedCellPoolStorage.Instance.GetGeneratedPooledCellData(40, types);

        // Types 58 and -9 are dropped, and the two entries for pool 1 yield a single pair.
        Assert.Equal([new(1, CellType.bee_yellow_right)], types.ToList());
    }

    [Fact]
    public void AnAbsurdChallengeRecordStillGivesAPlayableDay()
    {
        using var game = Driver.Start(RecordFiles.Bare);
        game.RestartWith(("DailyChallengeStorage.dat", """
            {"ListYears":[null,{"Year":9999},{"Year":-3,"ListMonths":[{"Month":1,"ListDays":[{"Day":1}]}]},
              {"Year":2026,"ListMonths":[null,{"Month":13},{"Month":2,"ListDays":[null,{"Day":30,"UserRank":1},{"Day":0},
                {"Day":3,"StageDuration":0,"UserRank":700,"TopParticipantsInfo":[{"Name":null,"CompleteTime":-4.0},{}]},
                {"Day":3,"UserRank":1}]}]}],
             "ListInitializedBotInfo":[null,{"Name":null},{"Name":"Hazel","OffsetWeight":2147483647,
               "Lifetime":{"StartTime":{"Year":0,"Month":0,"Day":99},"EndTime":{"Year":99999,"Month":77,"Day":0}}}]}
            """));

        var manager = DailyChallengeManager.Instance;
        var day = manager.GetChallengeInfo(2026, 2, 3)!;
        // Day 3 is listed twice and the first entry counts: its rank 700 becomes 3, where the
        // second would have given 1. The zero duration becomes -1 and the null name Guest.
        Assert.Equal((-1, 3, "Guest"), (day.StageDuration, day.UserRank, day.TopParticipantsInfo[0].Name));
        // February has no day 30 or day 0, so the rank stored with day 30 must not appear.
        Assert.Equal([3], manager.GetListUserRanks(2026, 2).Where(rank => rank >= 0));
        // A day absent from the record still gets a full ranking, despite the broken bot entries.
        Assert.Equal(3, manager.GetChallengeInfo(2026, 6, 15)?.ListRanking.Count);
        Assert.Equal(0, manager.GetCountCompletedTrophies());
    }
}
