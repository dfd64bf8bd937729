/*
 * Raises ad signals from a separate thread in many different orders and checks that one request
 * leads to one continuation or one payment, with the time scale back at 1. StartThreaded installs
 * the thread and a scripted service that runs on it, Orders lists the sequences, and Play runs one
 * of them. The game is shared by all orders of a test, so state left behind by one ad can spoil a
 * later one and is caught that way.
 */
using Brimlet.Platform;

namespace Brimlet.Tests;

/// <summary>Every order of the service's callbacks, on its own thread, one ad after another in the same game.</summary>
public sealed class AdCallbackOrderTests : AdsFixture
{
    private const double CoarseFrame = 0.1;

    /// <summary>
    /// Both fields are filled while the game starts, when Provide runs, so Play and AwaitCallbacks
    /// need StartThreaded first.
    /// </summary>
    private ThreadWorker _thread = null!;
    private ScriptedAdService _service = null!;

    /// <summary>
    /// With 0 frames between, the signals pile up before the game runs another frame; with 7, it
    /// has 0.7 seconds to react to one before the next.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void EachContinuationRunsOnce(int framesBetween)
    {
        using var game = StartThreaded();
        AdSignal[] signals = [AdSignal.Displayed, AdSignal.Hidden, AdSignal.Hidden, AdSignal.DisplayFailed, AdSignal.Loaded];
        foreach (var order in Orders(signals, length: 4))
        {
            Continued = 0;
            Play(game, AdFormat.Interstitial, () => AskForInterstitial(), order, framesBetween);
            // An open reward popup holds the continuation back until it is closed.
            if (UIPopupManager.Instance.Top is UIPopupAdsReward)
            {
                game.Tap("Close ad reward");
            }

            Assert.True((Continued, Time.Scale) == (1, 1), $"{string.Join(", ", order)}: {Continued} times, scale {Time.Scale}");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void EachRewardIsPaidOnce(int framesBetween)
    {
        using var game = StartThreaded();
        AdSignal[] signals =
            [AdSignal.Displayed, AdSignal.Hidden, AdSignal.DisplayFailed, AdSignal.RewardReceived, AdSignal.RewardReceived];
        // Length 3 is needed for the unpaid case: only Displayed, Hidden and DisplayFailed are not
        // rewards, so any order of four contains at least one RewardReceived.
        foreach (var order in Orders(signals, length: 3).Concat(Orders(signals, length: 4)))
        {
            Paid = 0;
            Play(game, AdFormat.Rewarded, AskForVideo, order, framesBetween);

            var earned = order.Contains(AdSignal.RewardReceived) ? 1 : 0;
            Assert.True((Paid, Time.Scale) == (earned, 1), $"{string.Join(", ", order)}: paid {Paid} times, scale {Time.Scale}");
        }
    }

    /// <summary>
    /// Picks each distinct signal as the first and recurses on the pool with one copy of it
    /// removed, so duplicates can appear twice but no sequence is repeated: four out of the
    /// interstitial pool give 60 orders. Length 0 must yield one empty order, since yielding none
    /// would leave SelectMany with nothing to extend.
    /// </summary>
    private static IEnumerable<AdSignal[]> Orders(AdSignal[] pool, int length) => length == 0
        ? [[]]
        : pool.Distinct().SelectMany(first =>
            Orders([.. pool.Where((_, i) => i != Array.IndexOf(pool, first))], length - 1).Select(rest => (AdSignal[])[first, .. rest]));

    private Driver StartThreaded() => Start(new GameSetup
    {
        Provide = world =>
        {
            _thread = world.Provide(new ThreadWorker("Ad callbacks", Log.Exception));
            _service = world.Provide(new ScriptedAdService(_thread));
        },
    }.WithInterstitials((RemoteKeys.InterstitialNotice, false)));

    private void Play(Driver game, AdFormat format, Action ask, AdSignal[] order, int framesBetween)
    {
        // Signals of the previous ad must be through before restocking, and those of the
        // restocking before the request.
        AwaitCallbacks();
        _service.Stock();
        AwaitCallbacks();
        _service.Shows.Clear();
        // An empty script keeps the service silent, so the only answers are the ones raised below.
        _service.ScriptNextShow();
        ask();
        Assert.Equal([format], _service.Shows);

        foreach (var signal in order)
        {
            _service.Raise(format, signal);
            AwaitCallbacks();
            game.Step(framesBetween, CoarseFrame);
        }

        // Two more seconds let delayed continuations run and bring late duplicates to light.
        game.Step(20, CoarseFrame);
    }

    /// <summary>
    /// Posts a marker and blocks until the thread reaches it; as the queue runs in order, what was
    /// posted earlier has then been handled.
    /// </summary>
    private void AwaitCallbacks()
    {
        using var reached = new ManualResetEventSlim();
        _thread.Post(reached.Set);
        reached.Wait();
    }
}
