namespace Brimlet.Tools;

// What takes every press lets go again in real time, whatever has stopped game time under it: frozen time is excused while
// the settings show, and a lock over them must not be.
public sealed partial class Watchdog
{
    /// <summary>The longest that anything may take every press: an ad that the network neither shows nor fails, and a hand-over.</summary>
    private const double LongestLockSeconds = VKAdsHelper.LongestWaitForDisplay + GraceSeconds;

    private readonly Dictionary<string, string?> _heldBy = [];
    private Group? _popupBlocker;

    private void CheckLocks()
    {
        if (_popupBlocker is not { Node.IsDestroyed: false })
        {
            _popupBlocker = UIPopupManager.Instance.Node.FindAll<Group>().First(group => group.Node.Name == "Input blocker");
        }

        // Under an ad it is the ad that takes the presses, and the network that has promised to take it away.
        HeldForLong("The ad shield", IsAdUp ? null : VKAdsHelper.Instance.ShieldHolder);
        HeldForLong("The popups' input blocker", _popupBlocker is { BlocksInput: true, Node.IsActiveInScene: true } ? "a popup's opening" : null);
        HeldForLong("The scene fader", Velkaro.SceneLoader.Instance.IsLoadingScene ? "a scene's loading" : null);
    }

    // Each holder's wait is bounded, and one may follow another, as a video that an interstitial's caller asks for.
    private void HeldForLong(string barrier, string? holder)
    {
        if (holder is null || holder != _heldBy.GetValueOrDefault(barrier))
        {
            _trueFor.Remove(barrier);
        }

        _heldBy[barrier] = holder;
        if (holder is null)
        {
            return;
        }

        var seconds = _trueFor[barrier] = _trueFor.GetValueOrDefault(barrier) + Time.RealDelta;
        Require(seconds <= LongestLockSeconds, $"{barrier} has taken every press for {seconds:0.0} s, held by {holder}, {TimeFrozenBy()}.");
    }

    private bool IsAdUp => Sights.IsHouseAdShown || game.Services.Ads.Card is not null || isAdOverGame();

    private string TimeFrozenBy() =>
        Time.Scale != 0 ? "with game time running"
        : _sights.Shows<UIPopupSettings>() ? "with game time frozen by the settings"
        : IsAdUp ? "with game time frozen by an ad"
        : "with game time frozen";
}
