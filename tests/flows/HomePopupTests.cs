/*
 * Exercises the popups reached from the map: the fun challenges with their daily mode, the profile
 * with its name field, and the rating and store popups. The daily mode tests play whole rounds and
 * compare counters in storage. The name tests mostly begin at AtTheNameField, type through
 * simulated keys, and compare the saved name with what is on screen.
 */
namespace Brimlet.Tests;

public sealed class HomePopupTests
{
    [Fact]
    public void TheDailyModeIsWonUpToItsLimitWhichANewDayLifts()
    {
        using var game = Driver.Start(Saves.AtLevel(11).WithCoins(0)).WithBoard();
        // The label counts the wins left, so it reads 3/3, 2/3 and 1/3 before the three rounds.
        for (var left = 3; left > 0; left--)
        {
            game.Tap("Fun challenges");
            game.WaitUntil(() => game.Shows($"{left}/3"));
            game.DoubleTap("Daily mode");
            game.WaitForLevel();
            Assert.True(game.Shows("Hidden Tiles"));
            game.WinLevel();
            game.DoubleTap("common.home");
        }

        var profile = GameStorage.Data;
        // Three wins at 200 give 600 coins. The day counter rises once for the day, however many
        // rounds were won in it.
        Assert.Equal((600, 3, 1), (profile.Coin, profile.CountGamePlay, profile.CountDayPlayHiddenMode));
        Assert.False(GameplayManager.IsDailyMode);
        game.Tap("Fun challenges");
        game.Wait(1);
        Assert.True(game.Shows("0/3"));
        Assert.Null(game.Find("Daily mode"));

        game.Restart(TimeSpan.FromDays(1));
        // A new day brings a check-in. Receiving it here keeps its popup out of the way of the
        // taps that follow.
        DailyRewardStorage.Instance.ConfirmReceive();
        game.Tap("Fun challenges");
        game.Tap("Daily mode");
        Assert.Equal((3, 2), (GameStorage.Data.CountPlayDailyMode, GameStorage.Data.CountDayPlayHiddenMode));
    }

    [Fact]
    public void TheDailyModeKeepsItsBoardThroughARestartAndTheMapUntilItIsWon()
    {
        using var game = Driver.Start(Saves.AtLevel(11));
        game.Tap("Fun challenges");
        game.Tap("Daily mode");
        game.WaitForLevel();
        // The board's name identifies the deal, which must outlast both a restart and a trip to
        // the map.
        var board = game.Level.CurrentSubStage.SubStageData.name;

        game.ChooseInSettings("settings.restart");
        game.WaitForLevel();
        game.ChooseInSettings("settings.map");
        game.Tap("Fun challenges");
        game.Tap("Daily mode");
        game.WaitForLevel();
        Assert.Equal(board, game.Level.CurrentSubStage.SubStageData.name);

        // The first entry is the board in play. Winning must remove that one and leave the rest in
        // the same order.
        var rest = StageSaveStorage.Data.ListRandomDailyMode?[1..];
        // Set to Easy so that the win's return to HardPlus can be seen.
        GameStorage.Data.CurrentDailyModeType = SOSubStage.RandomType.Easy;
        game.WinLevel();
        game.Tap("common.home");
        Assert.Equal(rest, StageSaveStorage.Data.ListRandomDailyMode);
        Assert.Equal((SOSubStage.RandomType.HardPlus, 2), (GameStorage.Data.CurrentDailyModeType, GameStorage.Data.CountPlayDailyMode));

        // The play button must lead back to the ordinary level, which shows that the mode ended
        // with its win.
        game.PlayCurrentLevel();
        Assert.True(game.Shows("Stage 11"));
    }

    [Fact]
    public void TheDailyModeIsLockedBeforeItsLevel()
    {
        using var game = Driver.Start(Saves.AtLevel(10));
        game.Tap("Fun challenges");
        game.Wait(1);

        // The text has a no-break space before the number, and an ordinary space would not match.
        Assert.True(game.Shows("Unlocks at stage\u00a011"));
        Assert.Null(game.Find("Daily mode"));
    }

    /// <summary>
    /// Characters a name may not hold are dropped first and the rest is cut to ten: Twelve_Chars
    /// becomes Twelve_Cha. "A b-c" shrinks to Abc, which is under four, so Guest is kept. The Hindi
    /// name reaches four because its vowel signs count as characters.
    /// </summary>
    [Theory]
    [InlineData("", "Guest", "Please enter a name.")]
    [InlineData("A b-c", "Guest", "A name needs at least 4 characters.")]
    [InlineData("Twelve_Chars", "Twelve_Cha", null)]
    [InlineData("<size=9>Zoë😀", "size9Zoë", null)]
    [InlineData("सीमा", "सीमा", null)]
    public void ATypedNameIsFilteredAndThenKeptOrRefused(string typed, string name, string? complaint)
    {
        using var game = AtTheNameField();
        // The field opens holding Guest, so one backspace per letter empties it.
        foreach (var _ in "Guest")
        {
            game.PressKey(Key.Backspace);
        }

        game.Type(typed);
        game.Tap("profile.save");
        game.Wait(0.5);

        Assert.Equal(name, GameStorage.Data.UserInfoName);
        Assert.Contains(name, game.Texts);
        Assert.Equal(complaint is not null, game.Popup is not null);
        // With no complaint expected, this looks for the name again, so one line serves both
        // outcomes.
        Assert.Contains(complaint ?? name, game.Texts);
    }

    [Fact]
    public void ANameThatEnterHasRefusedCanBeTypedOn()
    {
        using var game = AtTheNameField();
        // Two backspaces leave Gue, which is too short, so the first Enter is refused. The
        // keyboard must stay in the field for the remaining letters to make Guernsey.
        game.PressKey(Key.Backspace);
        game.PressKey(Key.Backspace);
        game.PressKey(Key.Enter);
        game.Type("rnsey");
        game.PressKey(Key.Enter);

        Assert.Equal("Guernsey", GameStorage.Data.UserInfoName);
    }

    [Fact]
    public void ASelectedNameIsReplacedOnlyByWhatANameMayHoldAndAPasteIsCutAsTypingIs()
    {
        using var game = AtTheNameField();
        game.PressKey(Key.SelectAll);
        // A space is not allowed in a name, so it must leave the selection alone. The copy that
        // follows can then still take Guest.
        game.Type(" ");
        game.PressKey(Key.Copy);
        game.Type("Ann");
        game.PressKey(Key.Home);
        game.PressKey(Key.Paste);
        // The first paste gives GuestAnn and the second would give GuestGuestAnn. Cutting that to
        // ten characters drops Ann from the end, not part of the pasted text.
        game.PressKey(Key.Paste);
        game.Tap("profile.save");

        Assert.Equal(("GuestGuest", "Guest"), (GameStorage.Data.UserInfoName, game.Services.Clipboard.Text));
    }

    [Fact]
    public void TheDiceDrawEveryBuiltInNameWhole()
    {
        using var game = Driver.Start(Saves.AtLevel(3));
        game.Tap("Profile");
        var names = new HashSet<string>();
        // With even draws over 28 names, 300 rolls miss one of them about once in 2000 runs.
        for (var i = 0; i < 300; i++)
        {
            game.Tap("Random name");
            names.Add(game.Get<TextField>().Text);
        }

        Assert.Equal(28, names.Count);
        // This name has exactly ten letters, so it would show a limit that cuts too early.
        Assert.Contains("Cheesecake", names);
    }

    /// <summary>
    /// Each row lists buttons to press in order, then the links expected. A rating of two stars
    /// followed by "later" expects no link at all.
    /// </summary>
    [Theory]
    [InlineData("Rate, Star 2, btn_later_rate")]
    [InlineData("Rate, btn_rate_us", "https://store.example.com/apps/com.velkaro.brimlet")]
    [InlineData("Fun challenges, More games, more.try", "https://store.example.com/developers/velkaro")]
    public void TheStorePopupsOpenTheirPageOnceAndLeaveTheMapAsItWas(string buttons, params string[] links)
    {
        using var game = Driver.Start(Saves.AtLevel(29));
        foreach (var button in buttons.Split(", "))
        {
            game.DoubleTap(button);
        }

        game.Wait(2);
        // Compares the whole list, so a page opened twice by a double tap fails as well.
        Assert.Equal(links, game.Services.Desktop.OpenedLinks);
        Assert.Null(game.Popup);
        Assert.True(game.Get<UIMap>().IsOpen);
    }

    /// <summary>A beginner's game with the name popup open and the keyboard in its field.</summary>
    private static Driver AtTheNameField()
    {
        var game = Driver.Start(Saves.AtLevel(3));
        game.Tap("Profile");
        game.Tap("Name field");
        return game;
    }
}
