/*
 * Checks that a watched video pays once and an unrewarded one never pays, not even through the
 * next video. AskForVideo subscribes Pay before asking, and Pay takes itself off when called. A
 * handler left over from an earlier request would therefore show as an extra payment in Paid.
 */
using Brimlet.Platform;

namespace Brimlet.Tests;

public sealed class RewardedVideoTests : AdsFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADoubleClickShowsOneVideoAndPaysOnce(bool inventory)
    {
        using var game = Start(new GameSetup { AdInventory = inventory });
        var closed = 0;
        Ads.OnRewardedVideoClosed += () => closed++;

        AskForVideo();
        AskForVideo();
        game.Wait(1);
        Assert.Equal(0, Time.Scale);
        game.WatchAd();
        game.Wait(0.4);
        // The order differs by source: a network ad has announced its close but not yet paid,
        // while a house ad has paid but not yet announced its close.
        Assert.Equal(inventory ? (0, 1) : (1, 0), (Paid, closed));

        game.Wait(20);
        Assert.Equal((1, 1), (Paid, Time.Scale));
        Assert.False(game.Shows("Close ad"));
    }

    [Theory]
    [InlineData("left early")]
    [InlineData("failed")]
    [InlineData("silent")]
    public void TheNextVideoDoesNotPayForOneThatEndedUnrewarded(string ending)
    {
        using var game = Start(new GameSetup { AdInventory = true });
        if (ending != "left early")
        {
            game.Services.Ads.ScriptNextShow(ending == "failed" ? [AdSignal.DisplayFailed] : []);
        }

        AskForVideo();
        if (ending == "left early")
        {
            game.Tap("ads.test.skip");
        }

        // Long enough for a silent ad to be given up, so the game runs again in all three cases.
        game.Wait(6);
        Assert.Equal((0, 1), (Paid, Time.Scale));

        AskForVideo();
        game.WatchAd();
        game.Wait(1);
        Assert.Equal(1, Paid);
    }

    /// <summary>
    /// Whichever signal comes first, the close must reach the handlers before the reward does; only
    /// then can the handler below remove Pay in time.
    /// </summary>
    [Theory]
    [InlineData(AdSignal.RewardReceived, AdSignal.Hidden)]
    [InlineData(AdSignal.Hidden, AdSignal.RewardReceived)]
    public void AHandlerThatIsTakenBackAtTheCloseIsNotPaid(AdSignal first, AdSignal second)
    {
        using var game = Start(new GameSetup { AdInventory = true });
        game.Services.Ads.ScriptNextShow(AdSignal.Displayed, first, second);
        Ads.OnRewardedVideoClosed += () => Ads.OnRewardedVideoRewarded -= Pay;

        AskForVideo();
        game.Wait(1);

        Assert.Equal(0, Paid);
    }
}
