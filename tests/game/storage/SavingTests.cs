/*
 * Checks when records are written and what is left on disk if a write is interrupted or fails. A
 * write goes through a .tmp file before the .dat file changes, and it runs in the background, so
 * tests wait for PendingWrites before they read a file. RecordWriter is tested alone with a
 * blocking write function; the other tests drive a whole game and either plant files or put an
 * obstacle where the .tmp file belongs. SaveAll performs one complete save, including its
 * callback.
 */
namespace Brimlet.Tests;

public sealed class SavingTests
{
    private const string Before = """{"Coin":11}""";
    private const string After = """{"Coin":22}""";

    [Fact]
    public async Task SavesDuringAWriteCollapseIntoOneMoreWithTheNewestState()
    {
        using SemaphoreSlim started = new(0), mayFinish = new(0);
        List<string> written = [];
        var writer = new RecordWriter(json =>
        {
            written.Add(json);
            // Tells the test that the first write is under way, so the next two requests surely
            // arrive during it.
            started.Release();
            // Wait returns false after 30 seconds, which reports a failed write instead of hanging
            // the test.
            return mayFinish.Wait(TimeSpan.FromSeconds(30));
        });

        writer.Request("first");
        await started.WaitAsync();
        writer.Request("second");
        writer.Request("third");
        // Three permits cover a write for each request, so a writer that does not collapse them
        // fails on the list below rather than by blocking.
        mayFinish.Release(3);

        Assert.True(await writer.Written);
        Assert.Equal(["first", "third"], written);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("pause")]
    [InlineData("focus")]
    public void LeavingSavesWhatEveryOtherHookChanged(string how)
    {
        // StorageHelper comes before PartingGift, so saving in plain component order would miss
        // the gift and store 100.
        using var game = Driver.Start(GameSetup.Showing(() => [new StorageHelper(), new PartingGift()]));
        var now = DateTimeHelper.Instance.GetTotalsSecondNow();
        if (how == "quit")
        {
            game.Quit();
        }
        else
        {
            // Just one of the two calls changes anything for a given row. The gift adds a coin per
            // hook, so exactly 101 means that one hook ran.
            game.World.SetPaused(how == "pause");
            game.World.SetFocus(how != "focus");
            PendingWrites.Current.Wait();
        }

        Assert.Contains("\"Coin\":101,", game.ReadRecord("GameStorage.dat"));
        var counters = RecordJson.Read<CountAdjustStorage.CountAdjusteventData>(game.ReadRecord("CountAdjustEventData.dat"));
        // Losing focus alone does not end a session, so its end time stays 0.
        Assert.Equal(how == "focus" ? 0 : now, counters!.LastTimeSessionEnd, precision: 2);
    }

    /// <summary>
    /// A readable .dat wins even over a complete .tmp. With no .dat, a complete .tmp gives 22, and
    /// a broken one leaves the starting 100.
    /// </summary>
    [Theory]
    [InlineData(Before, "", 11)]
    [InlineData(Before, """{"Coin":2""", 11)]
    [InlineData(Before, After, 11)]
    [InlineData(After, null, 22)]
    [InlineData(null, "", 100)]
    [InlineData(null, """{"Coin":2""", 100)]
    [InlineData(null, After, 22)]
    public void AnInterruptedWriteLoadsAsTheStateBeforeOrAfter(string? dat, string? tmp, int coin)
    {
        using var game = Driver.Start(RecordFiles.Bare);
        game.RestartWith(("GameStorage.dat", dat), ("GameStorage.tmp", tmp));
        Assert.Equal(coin, GameStorage.Data.Coin);

        // The next write empties the ".tmp" file first, so by now the state must be safe without it.
        PendingWrites.Current.Wait();
        Assert.Contains($"\"Coin\":{coin}", game.ReadRecord("GameStorage.dat"));
    }

    [Theory]
    [InlineData("full disk")]
    [InlineData("cannot create")]
    public void AFailedWriteIsReportedAndLeavesTheOldFileWhole(string trouble)
    {
        using var game = Driver.Start(RecordFiles.Bare);
        PendingWrites.Current.Wait();
        var before = game.ReadRecord("GameStorage.dat");

        // A folder in the way is refused like a read-only place, and unlike one it also stops the superuser.
        var obstacle = trouble == "full disk" && OperatingSystem.IsLinux()
            ? File.CreateSymbolicLink(game.RecordPath("GameStorage.tmp"), "/dev/full")
            : Directory.CreateDirectory(game.RecordPath("GameStorage.tmp"));
        var (failures, finishes) = (0, 0);
        GameStorage.Instance.OnSaveFailed += _ => failures++;
        GameStorage.Data.ChangeCoin(5);
        SaveAll(game, () => finishes++);

        // The finish callback is not called for a failed save; the failure is announced and logged
        // once.
        Assert.Equal((1, 0, 1), (failures, finishes, game.CountErrors("System.")));
        Assert.Equal(before, game.ReadRecord("GameStorage.dat"));

        obstacle.Delete();
        // Coin has not changed since the failure, so this save must still write the earlier 105.
        SaveAll(game, () => finishes++);

        Assert.Equal((1, 1), (failures, finishes));
        Assert.Contains("\"Coin\":105,", game.ReadRecord("GameStorage.dat"));
    }

    [Theory]
    [InlineData("completed")]
    [InlineData("failed")]
    public void AListenerThatThrowsIsLoggedAndChangesNothingAboutTheSaves(string which)
    {
        using var game = Driver.Start(RecordFiles.Bare);
        PendingWrites.Current.Wait();
        var (record, failures, finishes) = (GameStorage.Instance, 0, 0);
        if (which == "completed")
        {
            record.OnSaveCompleted += () => throw new InvalidOperationException("listener fault");
        }
        else
        {
            record.OnSaveFailed += _ => throw new InvalidOperationException("listener fault");
        }

        // Added after the throwing listener, so a count of 1 shows that later listeners are still
        // called.
        record.OnSaveFailed += _ => failures++;
        var obstacle = Directory.CreateDirectory(game.RecordPath("GameStorage.tmp"));
        SaveAll(game, () => finishes++);
        obstacle.Delete();
        GameStorage.Data.ChangeCoin(5);
        SaveAll(game, () => finishes++);

        Assert.Equal((1, 1, 1), (failures, finishes, game.CountErrors("System.InvalidOperationException")));
        Assert.Contains("\"Coin\":105,", game.ReadRecord("GameStorage.dat"));
        // Quits while the throwing listener is still attached, so an exception escaping from the
        // last save would fail the test.
        game.Quit();
    }

    [Fact]
    public void AFolderNamedLikeARecordIsNotMistakenForOne()
    {
        using var outer = Driver.Start(GameSetup.Showing(() => []));
        // The folder name contains ".dat", so swapping that text throughout the path, and not just
        // at its end, would point to another folder. The outer game only lends its data folder.
        var setup = RecordFiles.Bare with { DataFolder = Path.Combine(outer.DataFolder, "my.data") };
        using var game = Driver.Start(setup.Where(() => GameStorage.Data.Coin = 7));

        Assert.Equal(7, GameStorage.Data.Coin);
    }

    [Fact]
    public void ReadingARecordBeforeTheStartUpLoadGivesThePlayersData()
    {
        var seen = 0;
        var setup = GameSetup.Showing(() =>
        {
            // Runs before a StorageHelper exists, so the first access has to load the record by
            // itself.
            seen = GameStorage.Data.Coin;
            return [new StorageHelper()];
        });
        using var game = Driver.Start(setup.Where(() => GameStorage.Data.Coin = 7));

        Assert.Equal((7, 7, true), (seen, GameStorage.Data.Coin, BaseUserStorage.IsLoadAllComplete));
    }

    private static void SaveAll(Driver game, Action onFinish)
    {
        StorageHelper.Instance.SaveData(onFinish);
        PendingWrites.Current.Wait();
        // Waiting covers the file work only; the callbacks need the game to step on.
        game.Step(2);
    }

    private sealed class PartingGift : Component
    {
        protected internal override void OnPause(bool paused) => OnQuit();

        protected internal override void OnFocus(bool focused) => OnQuit();

        protected internal override void OnQuit() => GameStorage.Data.ChangeCoin(1);
    }
}
