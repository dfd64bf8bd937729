/*
 * Checks the promotion panel that is shown when the ad service has no inventory: its countdown,
 * links, tracking, pictures and payment. StartWith swaps in a promotion list made of the given
 * apps, and AskForVideo from the fixture then opens the panel. Other stands for a foreign app and
 * Brimlet for the game itself, which must not be promoted. The bad-picture test also covers how
 * the game recovers when opening the panel throws.
 */
namespace Brimlet.Tests;

public sealed class HouseAdTests : AdsFixture
{
    private const string Store = "https://store.example.com/other";
    private const string Click = "https://track.example.com/click";
    private const string Impression = "https://track.example.com/impression";

    private static VKConfigApp Other { get; } =
        new("Other", "com.example.other", Store, [], [], ["spr://promo/kite_post_icon"], Impression, "");

    /// <summary>
    /// Has to stay below Other: static initializers run from top to bottom, and copying from Other
    /// before it is set would fail on null.
    /// </summary>
    private static VKConfigApp Brimlet { get; } = Other with { AppName = "Brimlet", BundleID = "com.velkaro.brimlet" };

    [Fact]
    public void TheCountdownRunsInRealTimeWhileTheGameIsFrozen()
    {
        using var game = StartWith(Other);
        AskForVideo();
        // The label is kept and its text read again later, because it is gone once the countdown
        // ends.
        var seconds = game.VisibleLabels.Single(label => label.Node.Name == "Seconds left");

        Assert.Equal("5", seconds.Text);
        // After 1.1 seconds 3.9 are left and the label says 4, so it rounds up. The next waits
        // reach 4.9 seconds, still locked, and 5.1, when the close button has replaced the label.
        game.Wait(1.1);
        Assert.Equal(("4", 0), (seconds.Text, Time.Scale));
        game.Wait(3.8);
        Assert.False(game.Shows("Close ad"));
        game.Wait(0.2);
        Assert.Equal((true, false), (game.Shows("Close ad"), game.Shows("Seconds left")));
    }

    /// <summary>
    /// A click link wins over the store link, but a blank store means nothing is opened even when
    /// there is a click link.
    /// </summary>
    [Theory]
    [InlineData(Store, "", Store)]
    [InlineData(Store, Click, Click)]
    [InlineData(" ", Click, null)]
    public void AnotherAppIsPromotedTrackedAndOpened(string store, string click, string? opened)
    {
        // An even pick from all 51 entries would land on the game itself 50 times out of 51, so a
        // missing filter would hardly go unnoticed.
        using var game = StartWith([.. Enumerable.Repeat(Brimlet, 50), Other with { StoreURL = store, ClickTrackingLink = click }]);

        AskForVideo();
        game.Tap("ads.install");
        game.WatchAd();

        // SingleOrDefault gives null when nothing was opened and throws when more than one link
        // was.
        Assert.Equal(opened, game.Services.Desktop.OpenedLinks.SingleOrDefault());
        Assert.Single(game.Services.Http.Requests, Impression);
        Assert.Equal(
            ["xpromo_rv_ad_start Other", "xpromo_rv_ad_click Other", "xpromo_rv_ad_close Other"],
            game.Services.CloudAnalytics.Events.Where(sent => sent.Name.StartsWith("xpromo"))
                .Select(sent => $"{sent.Name} {sent["app_dest"]}"));
    }

    [Fact]
    public void WithNoOtherAppThePanelStillRunsAndPays()
    {
        using var game = StartWith(Brimlet);

        AskForVideo();
        game.Step();
        Assert.False(game.Shows("Poster"));
        game.WatchAd();

        Assert.Equal(1, Paid);
    }

    [Theory]
    [InlineData("promo/kite_post_icon", "Sai link resource")]
    [InlineData("spr://promo/none", "no such picture")]
    [InlineData("bytes://settings/plugin.json", "not a PNG or JPEG")]
    public void ABadPictureIsAnErrorThatDoesNotTrapThePlayer(string source, string error)
    {
        using var game = StartWith(Other with { RewardedUri = [source] });

        // The error leaves the request itself, but Pay was subscribed before it and the panel can
        // still be watched to its end, so the player is paid and the game unfrozen.
        Assert.Contains(error, Assert.Throws<InvalidDataException>(AskForVideo).Message);
        game.WatchAd();

        Assert.Equal((1, 1), (Paid, Time.Scale));
    }

    [Fact]
    public void AnEncodedPictureIsFittedIntoThePanel()
    {
        const string Source = "bytes://art/backdrops/tree.jpg";
        using var game = StartWith(Other with { RewardedUri = [Source] });
        var natural = VKConfigPromotion.GetTexture(Source).Size;

        AskForVideo();
        game.Step();

        // A missing poster gets a zero size, which fails the checks below.
        var shown = game.Find("Poster")?.Size ?? default;
        Assert.Equal(natural.X / natural.Y, shown.X / shown.Y, tolerance: 0.001);
        // The larger share of the 900 by 1200 space must be exactly 1: a square picture would be
        // shown at 900 by 900, with shares of 1 and 0.75.
        Assert.Equal(1, Math.Max(shown.X / 900, shown.Y / 1200), tolerance: 0.001);
    }

    [Fact]
    public void EveryShippedPictureLoads()
    {
        using var game = Driver.Start();

        Assert.All(
            VKListAppPromotion.Current.ListConf.SelectMany(app => new[] { app.BannerUri, app.InstertitialUri, app.RewardedUri }),
            sources => Assert.NotEmpty(sources.Select(VKConfigPromotion.GetTexture).ToList()));
    }

    private static Driver StartWith(params VKConfigApp[] apps) =>
        Start(new GameSetup { Provide = world => world.Provide(new VKListAppPromotion(5, 5, apps)) });
}
