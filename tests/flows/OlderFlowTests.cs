/*
 * Follows the flows that run through the menu scene and its popups: lives, the bonus video, the
 * rating request, scene reloads and the splash. Popups are often shown directly through
 * UIPopupManager, and buttons are tapped by the name of their VKEnumID member, so member and node
 * names must agree. PlayFromMenu, Pause and SitThroughHouseVideo hold the repeated steps. A scene
 * change has to finish before anything in the new scene is used.
 */
using static Velkaro.VKEnumID;

namespace Brimlet.Tests;

public sealed class OlderFlowTests
{
    /// <summary>
    /// Looked up again at each use instead of kept in a field, so a lambda passed to Where sees the
    /// data in place when it runs.
    /// </summary>
    private static GameStorageData Profile => GameStorage.Data;

    [Fact]
    public void FromTheMenuIntoALevelSpendALifeBuyOneBackAndReturn()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithCoins(100).WithStreak(2).WithLives(1).InMenu());
        // With the video offer off, btn_buy_life takes coins instead; the popup test below leaves
        // it on and gets a video.
        Profile.CanViewAdsMoreLives = false;
        PlayFromMenu(game);

        Pause(game, btn_restart_gameplay);
        game.WaitForLevel();
        Assert.Equal(0, Profile.Lives);

        Pause(game, btn_restart_gameplay);
        game.WaitUntil(() => game.Shows("Not enough lives"));
        game.Tap($"{btn_buy_life}");
        // The life cost 60 of the 100 coins, and the pause popup that was open before is back on
        // top.
        Assert.Equal((1, 40, popup_pause_gameplay), (Profile.Lives, Profile.Coin, game.Popup));

        game.Tap($"{btn_continue_gameplay}");
        game.TapTile(game.FreeTiles[0]);
        Pause(game, btn_home_gameplay);
        game.WaitForSceneSwitch();
        // The level's manager goes with its scene, so only InstanceOrNull is asked here.
        Assert.Null(GameplayManager.InstanceOrNull);
        Assert.Equal((0, 0), (Profile.Lives, StageSaveStorage.Data.ConsecutiveWin));

        game.Tap($"{btn_play_home}");
        Assert.Equal(popup_more_life, game.Popup);
        game.Tap($"{btn_buy_life}");
        game.WaitUntil(() => game.Find("Watch video") is not null);
        // The 40 coins left do not cover the price of 60, so nothing is bought and the offer with
        // the video appears.
        Assert.Equal((0, 40), (Profile.Lives, Profile.Coin));
    }

    [Fact]
    public void TheGameIsWholeAfterItsSceneWasReloadedLeftAndEnteredAgain()
    {
        // An existing rating keeps popup_rate_us from covering the menu that this test returns to
        // later.
        using var game = Driver.Start(Saves.AtLevel(12).Where(() => Profile.IsRatedUs = true));
        game.PlayChallenge();
        game.FillTray();

        Velkaro.SceneLoader.Instance.ReloadScene();
        game.WaitForSceneSwitch();
        game.WaitForLevel();
        // The reload drops both the challenge and the loss popup and deals the saved level, 12,
        // which is index 11.
        Assert.Equal((11, null, null), (game.Level.CurrentIndexStage, game.Popup, DailyChallengeManager.Instance.SelectedChallenge));
        game.TapTile(game.FreeTiles[0]);

        // The level is left before its scene is replaced; the second entry must then work like a
        // first one.
        GameManager.Instance.LeaveLevel();
        Velkaro.SceneLoader.Instance.LoadScene(MenuScene.Name);
        game.WaitForSceneSwitch();
        PlayFromMenu(game);
        game.WinLevel();
        game.Tap("common.home");
        game.WaitUntil(() => UIMap.Instance.IsOpen);
        game.PlayCurrentLevel();
        Assert.Equal(12, game.Level.CurrentIndexStage);
    }

    [Fact]
    public void ThePlayPopupSpendsALifeAndAVideoGivesTheMissingOne()
    {
        using var game = Driver.Start(Saves.AtLevel(5).WithLives(0).InMenu());
        game.WaitForFirstScreen();
        UIPopupManager.Instance.ShowPopup(popup_progress);
        game.WaitUntil(() => game.Shows("Level 4"));
        game.Tap($"{btn_next_level_popup_progress}");
        game.WaitUntil(() => game.Shows("Level 5"));
        game.Tap($"{btn_play_popup}");

        game.Tap($"{btn_buy_life}");
        SitThroughHouseVideo(game);
        // The video gives one life, uses up the video offer and returns to the play popup, where
        // the life can be spent.
        Assert.Equal((1, false, popup_play), (Profile.Lives, Profile.CanViewAdsMoreLives, game.Popup));

        game.Tap($"{btn_play_popup}");
        game.WaitForSceneSwitch();
        game.WaitForLevel();
        Assert.Equal((0, 4), (Profile.Lives, game.Level.CurrentIndexStage));
    }

    /// <summary>
    /// The payout falls with distance from the middle on either side: 50 at 0.5, 40 at 0.35, 30 at
    /// 0.8 and 20 at 0.95.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 50)]
    [InlineData(0.35f, 40)]
    [InlineData(0.8f, 30)]
    [InlineData(0.95f, 20)]
    public void TheBonusIsMultipliedByTheZoneWhereTheMarkerStops(float place, int gold)
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithCoins(0));
        game.PlayCurrentLevel();
        UIPopupManager.Instance.ShowPopup(popup_complete);
        var marker = game.Get<UIPopupComplete>().Node.FindAll<Slider>().Single();
        game.Wait(1);
        // The marker keeps moving, so the tap must follow at once when it is within 0.03 of the
        // wanted place, for instance between 0.47 and 0.53.
        game.WaitUntil(() => MathF.Abs(marker.Value - place) < 0.03f);
        game.Tap($"{btn_view_ads_popup_complete}");
        SitThroughHouseVideo(game);

        game.WaitUntil(() => game.Popup == popup_play);
        Assert.Equal(gold, Profile.Coin);
    }

    [Fact]
    public void TheTopBarCountsDownWithoutEverReadingSixtySecondsAndThenSaysFull()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithLives(4).WithCoins(100).InMenu());
        game.WaitForFirstScreen();
        // The event is fired by hand with a value just past a whole minute, where seconds rounded
        // on their own could read 60; the text must roll over to 19:00.
        VKEvent.Instance.FireEvent(VKEventsID.on_tick_time_refill_lives, ("time", 60.3));
        Assert.Contains("19:00", game.Texts);

        game.Tap($"{btn_setting_home}");
        Assert.Null(game.Popup);

        Profile.CanViewAdsMoreLives = false;
        game.Tap($"{btn_add_more_life}");
        game.Tap($"{btn_buy_life}");
        game.Wait(3);
        // One bought life on top of four makes five, and the countdown gives way to "Full".
        Assert.Contains("Full", game.Texts);
    }

    [Theory]
    [InlineData(false, popup_rate_us)]
    [InlineData(true, null)]
    public void TheMenuAsksForARatingUntilThereIsOne(bool hasRated, VKEnumID? popup)
    {
        using var game = Driver.Start(Saves.AtLevel(30).InMenu());
        Profile.IsRatedUs = hasRated;
        game.Wait(2.5);
        Assert.Equal(popup, game.Popup);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASplashSceneBringsTheFirstScreenTheMomentThePreloadIsOver(bool hasSplash)
    {
        using var game = Driver.Start(Saves.AtLevel(12) with
        {
            Compose = world =>
            {
                // This Compose has to start the game itself; the splash is added to the active
                // scene after that.
                BrimletGame.Start(world);
                if (hasSplash)
                {
                    world.Scenes.ActiveScene.Add(new SplashScene());
                }
            },
        });
        game.WaitUntil(() => Preloader.PreloadCompleted);

        // Checked the moment the preload ends: with a splash the map is already open, without one
        // it is not open yet.
        Assert.Equal(hasSplash, UIMap.Instance.IsOpen);
    }

    private static void PlayFromMenu(Driver game)
    {
        game.Tap($"{btn_play_home}");
        // Coming from the menu there is no GameplayManager until the switch is over, so this wait
        // must precede the one for the level.
        game.WaitForSceneSwitch();
        game.WaitForLevel();
    }

    private static void Pause(Driver game, VKEnumID button)
    {
        UIPopupManager.Instance.ShowPopup(popup_pause_gameplay);
        game.Tap($"{button}");
    }

    private static void SitThroughHouseVideo(Driver game)
    {
        // The close button appears some time into the video, hence the longer limit of 40 seconds.
        game.WaitUntil(() => game.Find("Close ad") is not null, seconds: 40);
        game.Tap("Close ad");
    }
}
