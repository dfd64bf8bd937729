namespace Velkaro;

// A network may take seconds to put its ad up. The screen that asked for it takes no input meanwhile, so that it is
// still there, and still as it was, when the answer comes. An interstitial's screen takes none until its caller goes on
// either: the game hears that the ad has gone a frame or more after the player sees it go, and a press in between would
// reach a level that is being left. What holds the shield waits in real time, as what it covers may have stopped the game.
public sealed partial class VKAdsHelper
{
    private readonly Node _shield = Kit.Layer().Solid().Named("Ad shield").Hidden();

    private InterstitialStep _step
    {
        get;
        set
        {
            field = value;
            UpdateShield();
        }
    }

    private VideoScreen _screen
    {
        get;
        set
        {
            field = value;
            UpdateShield();
        }
    }

    /// <summary>What keeps the shield up, in words for a check; null while it is down.</summary>
    public string? ShieldHolder =>
        _screen == VideoScreen.NetworkAsked ? "a video asked of the network"
        : _shield.Active ? $"an interstitial at its step {_step}"
        : null;

    protected override Node Layout() => new Node().With(new Canvas(CanvasOrder.AdShield)).Add(_shield);

    private void UpdateShield() =>
        _shield.Active = _screen == VideoScreen.NetworkAsked
            || _step is InterstitialStep.NetworkAsked or InterstitialStep.NetworkShowing or InterstitialStep.Pause;
}
