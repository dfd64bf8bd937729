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
}
