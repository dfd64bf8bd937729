namespace Brimlet.Tools;

public static class AdSetups
{
    /// <summary>A game whose remote configuration opens the pacing gates for every second level start.</summary>
    public static GameSetup WithInterstitials(this GameSetup setup, params (string Key, object Value)[] overrides)
    {
        var remote = new Dictionary<string, object>(setup.RemoteConfig)
        {
            [RemoteKeys.InterstitialLevelInterval] = 1,
            [RemoteKeys.InterstitialMinInterval] = 0,
            [RemoteKeys.InterstitialMinTimeFromStart] = 0,
        };
        Array.ForEach(overrides, entry => remote[entry.Key] = entry.Value);
        return setup with { RemoteConfig = remote };
    }

    /// <summary>Sits through the house ad or test card that is up or on its way, and closes it.</summary>
    public static void WatchAd(this Driver game)
    {
        game.WaitUntil(() => game.Find("Close ad") is not null);
        game.Tap("Close ad");
    }
}
