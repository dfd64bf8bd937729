/*
 * Plays the popup that presents newly unlocked tiles and reads the row it lays out. Both tests go
 * through Present, which also checks when the Collect button appears and closes the popup by
 * tapping it, so showings can follow one another in the same game.
 */
namespace Brimlet.Tests;

public sealed class UnlockTileTests
{
    private const VKEnumID Unlock = VKEnumID.popup_level_unlock_tile;

    [Fact]
    public void The_steps_tiles_line_up_and_stay_until_another_level_is_given()
    {
        using var game = Driver.Start(Saves.AtLevel(12));
        game.WaitForFirstScreen();
        var step = DOLevelUnlockTile.Load().ListData[1];
        // Four tiles stand 160 apart and centred on zero, hence -240 to 240.
        var row = step.ListTileUnlock.Select(tile => tile._spr).Zip([-240f, -80f, 80f, 240f]).ToList();

        Assert.Equal(row, Present(game, ("level", step.LevelUnlock)));
        // Without a level argument the popup keeps the tiles of the level given last.
        Assert.Equal(row, Present(game));
        Assert.Empty(Present(game, ("level", step.LevelUnlock + 1)));
    }

    [Fact]
    public void A_showing_that_was_cut_short_leaves_nothing_to_the_next()
    {
        using var game = Driver.Start(Saves.AtLevel(12));
        game.WaitForFirstScreen();
        UIPopupManager.Instance.ShowPopup(Unlock, ("level", 7));
        game.Wait(3);
        UIPopupManager.Instance.HidePopup(Unlock);

        // Four tiles, not eight, show that the interrupted row was cleared although its level was
        // kept.
        Assert.Equal(4, Present(game).Count);
    }

    /// <summary>Watches one showing to its end, and gives each tile's face and place in the row.</summary>
    private static List<(Sprite, float)> Present(Driver game, params (string, object)[] arguments)
    {
        UIPopupManager.Instance.ShowPopup(Unlock, arguments);
        // The button must appear between 3.7 and 4 seconds after the showing starts.
        game.Wait(3.7);
        Assert.False(game.Shows("Collect"));
        game.Wait(0.3);
        Assert.True(game.Shows("Collect"));

        var row = game.World.Scenes.AllNodes()
            .Where(node => node is { Name: "New tile", IsActiveInScene: true })
            .Select(tile => (tile.FindAll<Picture>().Last().Sprite!, MathF.Round(tile.LocalPosition.X)))
            .ToList();
        game.Tap("Collect");
        return row;
    }
}
