/*
 * Checks the tools that look for bugs by playing: the monkey that plays at random from a seed, and
 * the watchdog that inspects the game after its steps. The monkey has to repeat itself exactly for
 * the same seed. For the watchdog, a healthy game is started and then damaged on purpose, and the
 * failure that follows has to name that damage.
 */
namespace Brimlet.Tests;

public sealed class MonkeyTests
{
    /// <summary>
    /// Each key is a part of the message that the fault has to cause, and its action does the
    /// damage. The key is also the test's name for the case, so a change to a message's wording has
    /// to be made here too.
    /// </summary>
    private static readonly Dictionary<string, Action<Driver>> _faults = new()
    {
        ["Boom"] = _ => Tween.After(GameManager.Instance.Node, 0, () => throw new InvalidOperationException("Boom")),
        ["Gold is negative"] = _ => GameStorage.Data.Coin = -1,
        ["stock of power-ups"] = _ => GameStorage.Data.HintPowerUp = -1,
        ["allowance"] = _ => GameStorage.Data.ContinueRemain = -1,
        ["locked again"] = _ => StageSaveStorage.Data.ListStage.RemoveAt(11),
        ["lost stars"] = _ => StageSaveStorage.Data.ListStage[0].MaxStar--,
        ["lesson is forgotten"] = _ => GameStorage.Data.CanUseHintPowerUp = false,
        ["no longer won"] = _ => DailyChallengeStorage.Data.ListYears.Clear(),
        ["accounted for"] = game => Pile(game).ListAllCell.Clear(),
        ["doubled"] = game => Pile(game).ListAllCell.Add(game.Tray[0]),
        ["do not make triples"] = game => game.Tile('b').CellID = game.Tile('c').CellID,
        ["takes itself"] = game => game.Tile('b').IsOnBar = true,
        ["missing from its place"] = game => game.Tile('b').Node.Position += Vector3.One,
        ["tray cannot be seen"] = game => game.Tray[0].Active = false,
        ["shows other tiles"] = game => game.Level.matchBar.ListCellsOnBayData.Clear(),
        ["This is a bug"] = game => Pile(game).OnCellNeedToGoToMatchBar(game.Tray[0]),
        ["left frozen"] = _ => Time.Scale = 0,
        ["under the map"] = _ => UIMap.Instance.ShowImmediately(),
        ["under the calendar"] = _ => UIPopupManager.Instance.ShowPopup(VKEnumID.popup_daily_challenge_dashboard),
        ["continue is offered"] = _ => UIPopupManager.Instance.ShowPopup(VKEnumID.popup_fail),
        ["victory is shown"] = game => game.Level.uIGameplayController.ShowVictory(3, () => { }),
        ["popups' input blocker has taken every press"] = _ =>
            UIPopupManager.Instance.Node.FindAll<Group>().First(group => group.Node.Name == "Input blocker").BlocksInput = true,
        ["Stalled in Running"] = game => game.World.Scenes.Persistent.Add(new Node().With(new Canvas(1)).Add(Kit.Layer().Solid())),
        ["Stalled in UsingPowerUp"] = game => game.Level.ChangeGameplayState(GameplayManager.GameplayState.UsingPowerUp),
    };

    public static TheoryData<string> Complaints => [.. _faults.Keys];

    [Fact]
    public async Task ASeedReplaysItsRunWhateverRunsBesideIt()
    {
        // Seed 3 runs twice at the same time, with another seed beside it. State shared between
        // games would make the two runs differ.
        var outings = await Task.WhenAll(new[] { 3, 4, 3 }.Select(seed => Task.Run(() => Monkey.Play(seed, minutes: 4))));

        Assert.Equal(outings[0].Deeds, outings[2].Deeds);
        Assert.Equal(outings[0].Fingerprint, outings[2].Fingerprint);
        // Different seeds have to part ways, or the equal fingerprints above would prove nothing.
        Assert.NotEqual(outings[0].Fingerprint, outings[1].Fingerprint);
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void EveryKindOfFaultIsNoticed(string complaint)
    {
        // The won days give the calendar entries that one of the faults takes away.
        using var game = Driver.Start(Saves.AtLevel(12).WithWonDays(2026, 6, 1)).WithBoard();
        // The watchdog joins before play begins, so it has seen the sound state that a later loss
        // is measured against.
        game.Stepped += new Watchdog(game, isAdOverGame: () => false).Check;
        game.PlayCurrentLevel();
        // This puts a tile in the tray. Several faults reach for the first tile there and would
        // fail by themselves if it were empty.
        game.TapTiles("a");
        game.Wait(1);

        _faults[complaint](game);
        // The exact type is required, so an exception thrown inside the game also has to arrive as
        // a DriverException that carries its message.
        var failure = Assert.Throws<DriverException>(() =>
        {
            game.Wait(4);
            // Faults that do not show while the game merely waits have to come out when the bot
            // tries to return to play.
            new Bot(game, seed: 1).GetBackToPlay();
        });
        Assert.Contains(complaint, failure.Message);
    }

    // Frozen time is excused while the settings show, and a shield over them is not. This network says it shows an ad, and
    // shows none.
    [Fact]
    public void AShieldThatOutlastsFrozenTimeIsNoticedWithWhatHoldsIt()
    {
        var ads = Saves.AtLevel(12).WithInterstitials((RemoteKeys.InterstitialNotice, false));
        using var game = Driver.Start(ads with { AdInventory = true }).WithBoard();
        game.Stepped += new Watchdog(game, isAdOverGame: () => false).Check;
        game.PlayCurrentLevel();
        GameStorage.Data.CountPlayFromLastViewInstertitial = 2;
        // The network reports the ad as displayed, yet the watchdog is told above that no ad
        // covers the game.
        game.Services.Ads.ScriptNextShow(Platform.AdSignal.Displayed);
        game.Tap("settings");
        // Time has to stand still before the ad is asked for, because the expected message blames
        // the settings for the freeze.
        game.WaitUntil(() => Time.Scale == 0);

        VKAdsHelper.Instance.ShowInterstitial(loseConfig: false);
        // The wait has to outlast the time that the ads helper itself allows for an ad to appear.
        var failure = Assert.Throws<DriverException>(() => game.Wait(VKAdsHelper.LongestWaitForDisplay + 2));
        Assert.Equal(
            "The ad shield has taken every press for 6.0 s, held by an interstitial at its step NetworkShowing, "
            + "with game time frozen by the settings.",
            failure.Message);
    }

    /// <summary>
    /// The faults work on the last layer of the current stage.
    /// </summary>
    private static GameLayer Pile(Driver game) => game.Level.CurrentSubStage.ListAllLayer[^1];
}
