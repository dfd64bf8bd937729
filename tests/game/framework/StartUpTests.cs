/*
 * Covers what happens while a game starts or a scene loads again: preloading, choosing a language,
 * duplicate singletons, sound and the banner's share of the safe area. Each test builds its own
 * game because the setups differ. Frames are stepped by hand, so a test can look between two steps
 * of a start.
 */
namespace Brimlet.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void ThePreloaderMakesOneTemplateAFrameAndThenCompletes()
    {
        using var game = Driver.Start(GameSetup.Showing(() => [new Preloader(() => new Group(), () => new Group())]) with { Provide = ShippedServices.ProvideMissing });
        // Stays -1 unless the completion event comes; 2 shows that both templates existed when it
        // did.
        var made = -1;
        Preloader.OnPreloadCompleted += () => made = Preloader.Instance.Node.Children.Count;

        game.Step();
        Assert.False(Preloader.PreloadCompleted);
        game.Step(2);

        Assert.Equal((true, 2), (Preloader.PreloadCompleted, made));
    }

    [Theory]
    [InlineData("vi", SOLocalization.SupportLanguage.Vietnamese, "Màn")]
    [InlineData("sv", SOLocalization.SupportLanguage.English, "Stage")]
    public void TheFirstStartTakesTheDevicesLanguageAndLaterOnesKeepIt(string device, SOLocalization.SupportLanguage stored, string term)
    {
        using var first = Driver.Start(new GameSetup { Language = device });
        Assert.Equal("", Localization.GetLocalizationTerm("txtStage"));
        Localization.InitGameLanguageLocalize();
        first.Quit();

        // The second start shares the data folder but runs on a French device, so an unchanged
        // language shows that the stored choice wins. Swedish has no match and was stored as
        // English.
        using var second = Driver.Start(new GameSetup { Language = "fr", DataFolder = first.DataFolder });
        Localization.InitGameLanguageLocalize();

        Assert.Equal((stored, term), (GameStorage.Data.CurrentLanguage, Localization.GetLocalizationTerm("txtStage")));
    }

    [Fact]
    public void TheCopiesThatComeWithASecondLoadOfTheSceneNeverStart()
    {
        using var game = Driver.Start(Saves.AtLevel(3));
        game.WaitForFirstScreen();

        _ = game.World.Scenes.LoadLater(GameScene.Name);
        game.Step(2);

        // A second popup manager would make every popup again, and each would find its id taken.
        Assert.DoesNotContain(game.Log, line => line.Message.Contains(nameof(VKEnumID.popup_fail)));
        Assert.Single(game.World.Scenes.FindAll<UIPopupManager>());
    }

    [Fact]
    public void AClickThatComesOutOfAStallIsHeardToItsEnd()
    {
        using var game = Driver.Start(GameSetup.Showing(() => [new AudioManager()]));
        game.OnCanvas(Kit.Button("common.yes", Tone.Go, () => { }));
        game.World.Input.Press(0, Screen.Centre);
        game.World.Input.Release(0, Screen.Centre);

        game.Step(seconds: Time.LongestFrame);
        var player = Assert.Single(AudioManager.Instance.Node.FindAll<AudioPlayer>());
        // The long frame must not be charged to the clip: 0.03 seconds before its full length the
        // player is still active, and 0.06 seconds later it is done.
        game.Wait(player.myClip!.Length - 0.03);
        Assert.True(player.Active);

        game.Wait(0.06);
        Assert.False(player.Active);
    }

    [Fact]
    public void TheSafeAreaMakesRoomForTheBannerOnlyWhileGameTimeRuns()
    {
        using var game = Driver.Start(new GameSetup { AdInventory = true, RemoteConfig = { [RemoteKeys.BannerLevelBegin] = 0 } });
        game.WaitUntil(() => VKAdsHelper.Instance.isShowingBanner);
        var area = game.OnCanvas(new RectSafeArea());

        Time.Scale = 0;
        // Two seconds without game time leave the inset at 0; once time runs, 1.1 seconds are
        // enough for the 80.
        game.Wait(2);
        Assert.Equal(0, area.Node.OffsetMin.Y);
        Time.Scale = 1;
        game.Wait(1.1);

        Assert.Equal(80, area.Node.OffsetMin.Y);
    }

    [Fact]
    public void EffectsFollowTheSoundSettingAndTheLoseSoundFadesOut()
    {
        using var game = Driver.Start();
        var (audio, faded) = (AudioManager.Instance, 0);
        audio.StopSFXLoseSound(() => faded++);
        audio.PlayCellTapSound();
        audio.InitAudioPlayerCallBack();
        audio.PlayLoseGameSound(volumn: 0.5f);
        var players = audio.Node.FindAll<AudioPlayer>().ToList();
        // The tap was played before InitAudioPlayerCallBack and has volume 0, while the lose sound
        // came after it and keeps its 0.5.
        Assert.Equal([0, 0.5f], players.Select(player => player.audioSource.Volume));

        audio.StopSFXLoseSound(() => faded++);
        game.Wait(0.3);

        // Two stops were asked for and one callback came, as the first found no lose sound to
        // fade.
        Assert.Equal((1, 0), (faded, players[1].audioSource.Volume));
    }
}
