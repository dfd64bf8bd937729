/*
 * Checks the loading overlay during a reload and when it is hidden, and the hand that follows a
 * finger over the main menu. The tests drive GameManager, the overlay or a menu node directly,
 * then advance game time to see the state between two steps.
 */
namespace Brimlet.Tests;

public class LoadingTests
{
    [Fact]
    public void AReloadDealsTheLevelAgainBehindTheOverlay()
    {
        using var game = Driver.Start(Saves.AtLevel(12)).WithBoard();
        game.PlayCurrentLevel();
        game.TapTiles("ab");

        GameManager.Instance.ReloadLevel(GameManager.Instance.GetStageByIndex(11));
        game.Wait(0.4);
        // The overlay is up while the two old tiles still lie in the tray, so the new deal happens
        // out of sight.
        Assert.Equal((true, 2), (game.Shows("Loading."), game.Tray.Count));

        game.WaitForFirstScreen();
        game.WaitForLevel();
        Assert.Equal((15, 0), (game.BoardTiles.Count, game.Tray.Count));
        game.WinLevel();
    }

    [Fact]
    public void TheOverlayGoesAfterItsFollowUpUnlessThatShowsItAgain()
    {
        using var game = Driver.Start(Saves.AtLevel(12));
        game.WaitForFirstScreen();
        var overlay = game.Get<UILoadingStartGame>();
        var wasActive = false;

        // The callback samples Active at the moment it runs: the overlay must still be up then,
        // and be gone by the end of the wait.
        overlay.Hide(() => wasActive = overlay.Active);
        game.Wait(1);
        Assert.Equal((true, false), (wasActive, overlay.Active));

        overlay.Hide(() => overlay.Show(null));
        game.Wait(2);
        Assert.True(game.Shows("Brimlet"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHandGuideFollowsTheFingerInADevelopmentBuildOnly(bool isDevelopmentBuild)
    {
        using var game = Driver.Start(Saves.AtLevel(12) with { IsDevelopmentBuild = isDevelopmentBuild });
        var menu = new UIMainMenu { HasHandGuide = true };
        GameManager.Instance.Node.Add(menu);
        game.Step();
        var finger = new Vector2(120, 340);
        game.Press(finger);
        game.Wait(1);

        // Single throws unless exactly one Hand lies under this menu; hands elsewhere in the
        // scenes are left out.
        var hand = game.World.Scenes.AllNodes().Single(node => node.Name == "Hand" && node.IsWithin(menu.Node));
        Assert.Equal(isDevelopmentBuild, hand.Active);
        Assert.Equal(isDevelopmentBuild, hand.Position == finger.WithZ() && hand.Scale < 1);
    }
}
