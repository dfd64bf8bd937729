/*
 * Covers the treasure chest popup, from the range of a single gold draw to a whole visit played
 * through the screen. The visit opens nine chests with three sets of three keys, two of them
 * earned by watching ads, and compares the amounts shown on the chests with the saved coins.
 */
namespace Brimlet.Tests;

public sealed class TreasureRoomTests
{
    [Theory]
    [InlineData(1, 100, 140)]
    [InlineData(2, 50, 190)]
    [InlineData(3, 50, 190)]
    [InlineData(4, 80, 240)]
    public void A_chests_gold_depends_on_how_many_came_before(int opened, int least, int most)
    {
        using var game = Driver.Start(GameSetup.Showing(() => []));

        // Five hundred draws are plenty to show each of at most 17 steps of ten, so the sorted
        // distinct amounts must match the full range, both ends included.
        var amounts = Enumerable.Range(0, 500).Select(_ => UIPopupTreasureChest.DrawGold(opened)).Distinct().Order();

        Assert.Equal(Enumerable.Sequence(least, most, 10), amounts);
    }

    [Fact]
    public void Three_sets_of_keys_open_the_room_and_the_next_visit_starts_afresh()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithCoins(0));
        game.WaitForFirstScreen();
        UIPopupManager.Instance.ShowPopup(VKEnumID.popup_treasure_chest);

        game.DoubleTap("Chest 5");
        Assert.Equal("0", ShownGold(game));
        // The double tap spent one key on chest 5, so chests 1 and 9 use up the other two and
        // chest 2 stays shut until the next set.
        game.OpenChests(1, 9, 2);
        Assert.Equal(3, Paid(game).Count);

        foreach (var chests in new int[][] { [2, 3, 4], [6, 7, 8] })
        {
            Assert.False(game.Shows("common.continue"));
            game.Tap("treasure.more_keys");
            game.WatchAd();
            game.OpenChests(chests);
        }

        game.Wait(2);
        Assert.False(game.Shows("treasure.more_keys"));
        Assert.Equal((9, GameStorage.Data.Coin), (Paid(game).Count, Paid(game).Sum()));
        Assert.Equal($"{GameStorage.Data.Coin}", ShownGold(game));

        game.Tap("Continue");
        UIPopupManager.Instance.ShowPopup(VKEnumID.popup_treasure_chest);
        game.OpenChests(1, 2, 3, 4);
        game.Wait(1);
        Assert.Equal(3, Paid(game).Count);
    }

    private static string ShownGold(Driver game) => game.VisibleLabels.Single(label => label.Node.Name == "Treasure gold").Text;

    /// <summary>
    /// Only labels that are running count, which leaves out chests that have not shown an amount.
    /// </summary>
    private static List<int> Paid(Driver game) =>
    [
        .. game.World.Scenes.FindAll<TreasureChest>()
            .SelectMany(chest => chest.Node.FindAll<Label>())
            .Where(amount => amount.IsRunning)
            .Select(amount => int.Parse(amount.Text)),
    ];
}
