/*
 * Plays the part of an ad network that misbehaves, from the random numbers of the run, so that a
 * seed repeats it. Step has to be called once a frame. It answers the shows that are new since the
 * last frame, raises the signals that have fallen due and now and then changes the stock. Signals
 * wait in one list sorted by time, filled by Answer and by whims. A solid, empty layer stands in
 * for the ad's picture while one is up.
 */
using Brimlet.Platform;
using static Brimlet.Platform.AdSignal;

namespace Brimlet.Tools;

/// <summary>
/// Makes the ad service unreliable: its stock comes and goes, and half its shows are answered late, twice, out of order or
/// never. It keeps one promise, as any network does: an ad that appeared goes away again.
/// </summary>
public sealed class FickleAdNetwork(Driver game, Random random, Action<string> note)
{
    private const double SecondsBetweenWhims = 20;

    /// <summary>
    /// One row is the answer to one show, in the order it is raised, and the empty row leaves the
    /// show unanswered. In each row a Displayed has a Hidden or DisplayFailed somewhere after it. A
    /// new row must keep to that, or an ad would stay up for good.
    /// </summary>
    private static readonly AdSignal[][] _answers =
    [
        [],
        [DisplayFailed],
        [Hidden],
        [Displayed, Hidden],
        [Displayed, DisplayFailed],
        [Displayed, RewardReceived, Hidden],
        [Displayed, Clicked, Hidden, RewardReceived],
        [RewardReceived, Displayed, Hidden],
        [DisplayFailed, Displayed, RewardReceived, Hidden],
        [Hidden, RewardReceived, Displayed, Hidden],
        [Displayed, Displayed, RewardReceived, RewardReceived, Hidden, Hidden],
    ];

    private readonly List<(double Due, AdFormat Format, AdSignal Signal)> _signals = [];
    private Node _cover = new();
    private ScriptedAdService? _ads;
    private int _showsSeen;
    private bool _answersNextShow;

    /// <summary>A scripted ad is up. It has no picture, but it catches every finger.</summary>
    public bool CoversScreen => _cover.Active;

    public void Step()
    {
        // True on the first call and again when a restart has brought a new ad service. Signals
        // meant for the old one are dropped, and the new world gets a cover of its own.
        if (_ads != game.Services.Ads)
        {
            (_ads, _showsSeen, _answersNextShow) = (game.Services.Ads, 0, false);
            _signals.Clear();
            _cover = Kit.Layer().Solid().Hidden();
            game.World.Scenes.Persistent.Add(new Node().With(new Canvas(CanvasOrder.Ads)).Add(_cover));
        }

        for (; _showsSeen < _ads.Shows.Count; _showsSeen++)
        {
            Answer(_ads, _ads.Shows[_showsSeen]);
        }

        while (_signals is [var (due, format, signal), ..] && due <= Time.RealNow)
        {
            // Removed before it is raised, so that the search for a closing signal below sees just
            // those still to come.
            _signals.RemoveAt(0);
            note($"network: {format} {signal}");
            _ads.Raise(format, signal);
            // The cover goes up with Displayed and stays while a closing signal is still waiting.
            // With two Hidden at the end of a row, the first leaves it up and the second takes it
            // down.
            _cover.Active = (_cover.Active || signal == Displayed)
                && _signals.Exists(next => next.Signal is Hidden or DisplayFailed);
        }

        // Dividing the frame's time by the interval gives one whim in about 20 seconds at any
        // frame rate: at 1/60 s a frame, the chance is 1 in 1200. There are none until a rewarded
        // ad has been loaded.
        if (_ads.Loads.Contains(AdFormat.Rewarded) && random.Chance(Time.RealDelta / SecondsBetweenWhims))
        {
            ActOnAWhim(_ads, random.Any(AdFormat.Interstitial, AdFormat.Rewarded));
        }
    }

    private void Answer(ScriptedAdService ads, AdFormat format)
    {
        // The choice was made at the show before, because the service must be told in advance that
        // a show will be scripted. The first show after a start is therefore not answered from
        // here.
        if (_answersNextShow)
        {
            var due = Time.RealNow;
            foreach (var signal in random.Any(_answers))
            {
                // Delays add up, so a row keeps its order: 0.4, 0 and 6 fall due after 0.4, 0.4
                // and 6.4 seconds. A zero puts a signal in the same frame as the one before.
                due += random.Any(0, 0, 0.05, 0.4, 1.5, 6);
                Schedule(due, format, signal);
            }
        }

        _answersNextShow = random.Chance(0.5);
        if (_answersNextShow)
        {
            ads.ScriptNextShow();
        }
    }

    /// <summary>
    /// Goes behind all signals due at the same time or earlier, so equal times keep their order: a
    /// new 3 among 1, 3, 3, 5 lands before the 5. When none is earlier, the index is -1 + 1 and it
    /// goes first.
    /// </summary>
    private void Schedule(double due, AdFormat format, AdSignal signal) =>
        _signals.Insert(_signals.FindLastIndex(other => other.Due <= due) + 1, (due, format, signal));

    private void ActOnAWhim(ScriptedAdService ads, AdFormat format)
    {
        switch (random.Next(6))
        {
            case 0:
                ads.HasInventory = false;
                break;
            case 1:
                ads.Expire(format);
                break;
            case 2:
                // A signal that no show asked for. Displayed is left out of the choice, as nothing
                // would follow it to close the ad.
                Schedule(Time.RealNow, format, random.Any(Loaded, LoadFailed, DisplayFailed, RewardReceived, Hidden, RevenuePaid));
                break;
            // The numbers 3 to 5 end here, so half of the whims fill the stock.
            default:
                ads.Stock();
                break;
        }
    }
}
