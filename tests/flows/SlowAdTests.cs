using Brimlet.Platform;

namespace Brimlet.Tests;

public sealed class SlowAdTests
{
    [Theory]
    [InlineData(VKAdsHelper.LongestWaitForDisplay - 1)]
    [InlineData(0.1, AdSignal.Displayed, AdSignal.Hidden)]
    public void ALevelThatIsBeingLeftCannotBePlayedOn(double secondsLater, params AdSignal[] answer)
    {
        var ads = Saves.AtLevel(12).WithInterstitials((RemoteKeys.InterstitialNotice, false), (RemoteKeys.InterstitialReward, 0));
        using var game = Driver.Start(ads with { AdInventory = true }).WithBoard();
        game.PlayCurrentLevel();
        game.TapTiles("a");
        GameStorage.Data.CountPlayFromLastViewInstertitial = 2;
        game.Services.Ads.ScriptNextShow();
        game.ChooseInSettings("settings.map");
        game.Wait(0.5);
        Array.ForEach(answer, signal => game.Services.Ads.Raise(AdFormat.Interstitial, signal));
        game.Wait(secondsLater);

        game.TapAt(game.Tile('b').ScreenPosition);
        Assert.Single(game.Tray);
        Assert.Null(game.Find("settings"));
        game.Tap("Play level");
    }

    // The game hears that the ad has gone a frame after the player sees it go. A press in that frame opened the settings over
    // the level that was being left, and their frozen game time held the pause after the ad, and the shield over them, for good.
    [Fact]
    public void APressAsTheInterstitialGoesCannotReachTheLevelBeingLeft()
    {
        using var game = InALevel(notice: false, AdSignal.Displayed);
        var settings = game.Find("settings")!.ScreenRect.Centre;
        game.ChooseInSettings("settings.map");
        game.Wait(1);

        game.Services.Ads.Raise(AdFormat.Interstitial, AdSignal.Hidden);
        game.TapAt(settings);
        game.Tap("Play level");
        Assert.False(game.Shows(nameof(UIPopupSettings)));
        game.WaitForLevel();
        game.TapAt(game.Tile('b').ScreenPosition);
        Assert.Single(game.Tray);
    }

    // They are the only way on, and whatever lies under them may have stopped the game.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNoticeAndThePauseOfAnInterstitialEndWhileGameTimeStandsStill(bool notice)
    {
        using var game = InALevel(notice, notice ? [AdSignal.Displayed, AdSignal.Hidden] : [AdSignal.Displayed]);
        game.ChooseInSettings("settings.map");
        if (!notice)
        {
            game.Wait(0.5);
            game.Services.Ads.Raise(AdFormat.Interstitial, AdSignal.Hidden);
            game.Step();
        }

        Time.Scale = 0;
        game.WaitUntil(() => UIMap.Instance.IsOpen, seconds: 3);
        Assert.Null(game.Popup);
    }

    [Fact]
    public void AnOfferTakesNoOtherAnswerUntilItsVideoIsGivenUp()
    {
        using var game = Driver.Start(Saves.AtLevel(12) with { AdInventory = true }).WithBoard();
        game.PlayCurrentLevel();
        game.FillTray();
        game.Services.Ads.ScriptNextShow();
        game.Tap("Video continue");
        game.Wait(VKAdsHelper.LongestWaitForDisplay - 1);
        Assert.Null(game.Find("fail.give_up"));

        game.Tap("fail.give_up");
        game.WaitForLevel();
    }

    /// <summary>In a level whose leaving shows an interstitial, with no reward after it.</summary>
    private static Driver InALevel(bool notice, params AdSignal[] answer)
    {
        var ads = Saves.AtLevel(12).WithInterstitials((RemoteKeys.InterstitialNotice, notice), (RemoteKeys.InterstitialReward, 0));
        var game = Driver.Start(ads with { AdInventory = true }).WithBoard();
        game.PlayCurrentLevel();
        game.TapTiles("a");
        GameStorage.Data.CountPlayFromLastViewInstertitial = 2;
        game.Services.Ads.ScriptNextShow(answer);
        return game;
    }
}
