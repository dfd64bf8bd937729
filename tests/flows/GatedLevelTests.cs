/*
 * Checks that gifts due at a level are offered on the way in and that the level is then built
 * once. Each test begins on the map or after a win, and Enter does most of the work: it
 * double-clicks a button, closes the popups that follow and returns them in order. Two further
 * tests look at where the tile chest appears and at a map that moves behind the popup.
 */
namespace Brimlet.Tests;

/// <summary>The treasure room stands before level 10, and new tiles before level 14.</summary>
public sealed class GatedLevelTests
{
    private const VKEnumID Treasure = VKEnumID.popup_treasure_chest;
    private const VKEnumID NewTiles = VKEnumID.popup_level_unlock_tile;

    /// <summary>
    /// Each gift is tried from the play button, from the level's stop on the map and from the
    /// continue button after the level before it was won.
    /// </summary>
    [Theory]
    [InlineData(10, "Play level", Treasure)]
    [InlineData(10, "Stop 10", Treasure)]
    [InlineData(10, "common.continue", Treasure)]
    [InlineData(14, "Play level", NewTiles)]
    [InlineData(14, "Stop 14", NewTiles)]
    [InlineData(14, "common.continue", NewTiles)]
    public void EachWayInOffersTheGiftOnceAndStartsTheLevelOnce(int level, string button, VKEnumID gift)
    {
        var isAfterWin = button == "common.continue";
        // After a win the save starts one level lower without WithGiftsDue, since winning is what
        // makes the gift due.
        using var game = Driver.Start(isAfterWin ? Saves.AtLevel(level - 1) : Saves.AtLevel(level).WithGiftsDue()).WithBoard();
        if (isAfterWin)
        {
            game.PlayCurrentLevel();
            game.WinLevel();
        }

        Assert.Equal([gift], Enter(game, button, level));

        game.ChooseInSettings("settings.map");
        // The continue button belongs to the win screen, so the second entry after a win uses the
        // play button instead.
        Assert.Empty(Enter(game, isAfterWin ? "Play level" : button, level));
    }

    [Theory]
    [InlineData("Play level", new[] { Treasure, NewTiles })]
    [InlineData("Stop 10", new[] { NewTiles })]
    public void WithTwoGiftsDueThePlayButtonOffersBothAndTheStopOnlyItsChest(string button, VKEnumID[] gifts)
    {
        using var game = Driver.Start(Saves.AtLevel(10).WithGiftsDue()).WithBoard();
        // Level 10 has its treasure already. Adding a tile entry for the same level makes two
        // gifts due at once.
        game.Level.levelUnlockTileData.ListData.Add(new DOItemLevelUnlockTile(10, []));

        Assert.Equal(gifts, Enter(game, button, 10));
    }

    [Fact]
    public void TheTileChestSetsOutFromTheTappedStop()
    {
        using var game = Driver.Start(Saves.AtLevel(14).WithGiftsDue() with { Size = (720, 960) });
        game.Tap("Stop 14");
        Node Named(string name) => game.World.Scenes.AllNodes().Single(node => node.Name == name);

        game.WaitUntil(() => Named("Tile chest").IsActiveInScene);

        // Measured as soon as the chest becomes active, so it has had little time to move away
        // from the stop.
        Assert.InRange(Vector2.Distance(Named("Stop 14").ScreenRect.Centre, Named("Tile chest").ScreenRect.Centre), 0, 65);
    }

    [Fact]
    public void TheTappedLevelStartsEvenIfTheMapGlidesOnBehindItsGift()
    {
        using var game = Driver.Start(Saves.AtLevel(10).WithGiftsDue()).WithBoard();
        game.Tap("Stop 10");
        // Turns the map to another page while the gift is open. The level started must still be
        // the tapped one.
        game.Get<Pager>().Turn(2);
        game.Wait(2);
        game.Tap("close");
        game.WaitForLevel();

        Assert.True(game.Shows("Stage 10"));
    }

    /// <summary>Double-clicks a way into a level, and returns the popups that had to be closed before it began.</summary>
    private static List<VKEnumID> Enter(Driver game, string button, int level)
    {
        var (offered, builds) = (new List<VKEnumID>(), GameStorage.Data.CountGamePlay);
        game.DoubleTap(button);
        // Goes on until three seconds pass without a popup, so gifts that follow one another are
        // collected in the order shown.
        while (game.TryWaitUntil(() => game.Popup is not null, seconds: 3) && game.Popup is { } popup)
        {
            offered.Add(popup);
            game.DoubleTap(popup == Treasure ? "close" : "common.collect");
        }

        game.WaitForLevel();
        // The stage index counts from zero, so level 10 is index 9. The play count must rise by
        // exactly one, which a double click that built the level twice would break.
        Assert.Equal((level - 1, builds + 1), (game.Level.CurrentIndexStage, GameStorage.Data.CountGamePlay));
        return offered;
    }
}
