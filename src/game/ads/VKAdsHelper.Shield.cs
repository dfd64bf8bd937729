namespace Velkaro;

// A network may take seconds to put its ad up. The screen that asked for it takes no input meanwhile, so that it is
// still there, and still as it was, when the answer comes.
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

    protected override Node Layout() => new Node().With(new Canvas(CanvasOrder.AdShield)).Add(_shield);

    private void UpdateShield() =>
        _shield.Active = _screen == VideoScreen.NetworkAsked || _step is InterstitialStep.NetworkAsked or InterstitialStep.Pause;
}
