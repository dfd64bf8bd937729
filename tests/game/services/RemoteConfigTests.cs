/*
 * Checks that remote settings answer with built-in defaults until fetched values arrive, and keep
 * doing so when the cloud service cannot start. GameSetup.RemoteConfig plays the server's side,
 * and its values differ from the defaults so that the source of an answer can be told.
 */
using Brimlet.Platform;

namespace Brimlet.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void DefaultsAnswerUntilTheFetchSucceeds()
    {
        using var game = Driver.Start(new GameSetup { RemoteConfig = { [RemoteKeys.InterstitialMinInterval] = 45 } });
        var remote = FirebaseHelper.Instance;

        // Initialisation ends before the fetch is applied, so the default 30 is still expected
        // here and 45 only some frames later.
        game.WaitUntil(() => FirebaseHelper.IsInitDone);
        Assert.Equal(30, remote.GetIntRemote(RemoteKeys.InterstitialMinInterval));
        Assert.Equal("5", remote.GetValueRemoteConfig(RemoteKeys.UnlockConsecutiveWin));

        game.Step(5);
        Assert.Equal(45, remote.GetIntRemote(RemoteKeys.InterstitialMinInterval));
        Assert.True(remote.GetBoolRemote(RemoteKeys.InterstitialNotice));
        // The server has no value for this key, so the default outlives the fetch.
        Assert.Equal("5", remote.GetStringRemote(RemoteKeys.UnlockConsecutiveWin));
        Assert.True(PromotionTool.FirebaseHelper.IsLoadDone);
        Assert.Equal(PluginSetting.Instance.FlurryIOS, game.Services.SessionAnalytics.StartedWith?.Key);
    }

    [Theory]
    [InlineData(false, "Could not resolve all Firebase dependencies: Unavailable")]
    [InlineData(true, "Check firebase dependencies:broken")]
    public void WithoutTheCloudServiceTheDefaultsStay(bool throws, string error)
    {
        using var game = Driver.Start(new GameSetup
        {
            RemoteConfig = { [RemoteKeys.InterstitialReward] = 99 },
            Provide = world => world.Provide(new BrokenCloud(world.Get<ICloudService>(), throws)),
        });
        game.Step(10);

        Assert.False(FirebaseHelper.IsInitDone);
        Assert.Equal(10, FirebaseHelper.Instance.GetIntRemote(RemoteKeys.InterstitialReward));
        Assert.Contains(game.Log, line => line.Message == error);
    }

    /// <summary>
    /// Fails only the dependency check and passes the rest to the working service, so a setting of
    /// 99 would be reachable if the check were ignored.
    /// </summary>
    private sealed class BrokenCloud(ICloudService working, bool throws) : ICloudService
    {
        public IRemoteConfig Config => working.Config;

        /// <summary>
        /// The exception is thrown by the call itself, before there is a task to await, which is a
        /// different path from a task that reports Unavailable.
        /// </summary>
        public Task<DependencyStatus> CheckDependencies() =>
            throws ? throw new InvalidOperationException("broken") : Task.FromResult(DependencyStatus.Unavailable);

        public IRemoteConfig CreateApp(string name, CloudAppOptions options) => working.CreateApp(name, options);
    }
}
