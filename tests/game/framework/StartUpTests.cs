namespace Brimlet.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void ThePreloaderMakesOneTemplateAFrameAndThenCompletes()
    {
        using var game = Driver.Start(GameSetup.Showing(() => [new Preloader(() => new Group(), () => new Group())]) with { Provide = ShippedServices.ProvideMissing });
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

        using var second = Driver.Start(new GameSetup { Language = "fr", DataFolder = first.DataFolder });
        Localization.InitGameLanguageLocalize();

        Assert.Equal((stored, term), (GameStorage.Data.CurrentLanguage, Localization.GetLocalizationTerm("txtStage")));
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
        Assert.Equal([0, 0.5f], players.Select(player => player.audioSource.Volume));

        audio.StopSFXLoseSound(() => faded++);
        game.Wait(0.3);

        Assert.Equal((1, 0), (faded, players[1].audioSource.Volume));
    }
}
