/*
 * Plays daily challenges through a driven game whose save stands at level 12 on 28 February 2026.
 * One test wins each day of that month and follows the trophy, the day stamps and the coins. The
 * other compares what the 15th deals across restarts and neighbouring months. Both enter a
 * challenge through Play, which needs the calendar to be open already, and Look packs the result
 * into a Sighting for comparison.
 */
namespace Brimlet.Tests;

/// <summary>The daily challenge on the shipped boards, from the map and back.</summary>
public class ChallengeMonthTests
{
    /// <summary>
    /// The date is the last day of a 28-day month, so one session can play days 1 to 28.
    /// </summary>
    private static GameSetup Player => Saves.AtLevel(12) with { Date = new DateTime(2026, 2, 28, 10, 0, 0) };

    [Fact]
    public void WinningAWholeFebruaryColoursItsTrophy()
    {
        using var game = Driver.Start(Player);
        var coins = GameStorage.Data.Coin;
        game.OpenCalendar();
        for (var day = 1; day <= 28; day++)
        {
            // Tested before each win, so 27 won days must still leave the trophy grey.
            Assert.True(IsGrey(game, "Month trophy"));
            Play(game, day);
            game.WinLevel();
            game.Tap("common.home");
            // Going home from a won challenge leads back to the calendar, and the next day is
            // tapped there without opening it again.
            game.WaitUntil(() => game.Find("Trophy room") is not null);
        }

        Assert.False(IsGrey(game, "Month trophy"));
        Assert.All(game.World.Scenes.FindAll<UICalendarDayButton>().Where(cell => cell.IsRunning), cell => Assert.NotNull(cell.Stamp));
        Assert.Equal(coins + (28 * 100), GameStorage.Data.Coin);

        game.Restart();
        game.OpenCalendar();
        game.Tap("Trophy room");
        game.Wait(1);
        Assert.True(game.Shows("28/28"));
        // January was never played, so its grey trophy shows that colour is earned month by month.
        Assert.Equal((false, true), (IsGrey(game, "Trophy 2026-2"), IsGrey(game, "Trophy 2026-1")));
    }

    [Fact]
    public void ADateIsTheSameAfterARestartAndTheNextMonthBringsOtherAnimals()
    {
        using var game = Driver.Start(Player);
        // Two months back from February is December, then come January and February itself. The
        // restarts between are needed because Look ends inside a level and begins at the map.
        var first = Look(game, monthsBack: 2);
        game.Restart();
        var nextMonth = Look(game, monthsBack: 1);
        game.Restart();
        var monthAfter = Look(game, monthsBack: 0);
        game.Restart();
        var again = Look(game, monthsBack: 2);

        // The parts are compared one by one because record equality would compare the list and the
        // array by reference.
        Assert.Equal(first.Tiles, again.Tiles);
        Assert.Equal(first.Seconds, again.Seconds);
        Assert.Equal(first.Opponents, again.Opponents);
        Assert.Equal(first.Tiles.Select(tile => tile.Place), nextMonth.Tiles.Select(tile => tile.Place));

        // Two months, because one in 42 draws the same animals by chance.
        Assert.NotEmpty(nextMonth.Tiles.Concat(monthAfter.Tiles).Select(tile => tile.Animal).Except(first.Tiles.Select(tile => tile.Animal)));
    }

    private static Sighting Look(Driver game, int monthsBack)
    {
        game.OpenCalendar();
        for (var i = 0; i < monthsBack; i++)
        {
            game.Tap("Previous month");
        }

        Play(game, day: 15);
        return new Sighting(
            [.. game.BoardTiles.Select(tile => ((tile.LayerPosition, tile.MyLayer), tile.CellID))],
            game.Get<UIDailyChallengeCountdown>().CountdownTimer,
            DailyChallengeManager.Instance.SelectedChallenge?.TopParticipantsInfo ?? []);
    }

    private static void Play(Driver game, int day)
    {
        game.Tap($"Day {day}");
        // Read before the tap, because it decides whether an ad has to be watched after it.
        var costsVideo = game.Shows("Costs a video");
        game.Tap("Play challenge");
        if (costsVideo)
        {
            game.WatchAd();
        }

        game.WaitForLevel();
    }

    private static bool IsGrey(Driver game, string name) =>
        game.World.Scenes.FindAll<Picture>().Single(picture => picture.Node.Name == name).Greyscale;

    private sealed record Sighting(List<((Vector2Int, int) Place, CellType Animal)> Tiles, int Seconds, ParticipantData[] Opponents);
}
