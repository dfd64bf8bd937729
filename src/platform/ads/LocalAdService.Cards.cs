/*
 * Holds the one full-screen test card and tells whether the banner can be seen. Show opens a card
 * through TryOpenCard; FinishCard and CloseCard then turn what the player does into reward and
 * hidden reports. The card changes under the lock shared with the rest of the class, and reports
 * are posted after it is released.
 */
using System.Drawing;

namespace Brimlet.Platform;

public partial class LocalAdService : ITestCardSource
{
    private AdUnit? _card;
    private bool _cardFinished;

    public AdFormat? Card
    {
        get
        {
            lock (_state)
            {
                return _card?.Format;
            }
        }
    }

    public bool IsBannerVisible
    {
        get
        {
            lock (_state)
            {
                return _bannerWanted && _banner is { } banner && _ready.Contains(banner);
            }
        }
    }

    public Color BannerBackground { get; private set; }

    public void Click(AdFormat format)
    {
        AdUnit? clicked;
        lock (_state)
        {
            clicked = format == AdFormat.Banner ? _banner : _card;
        }

        ReportIfAny(clicked, AdSignal.Clicked);
    }

    public void FinishCard()
    {
        AdUnit? rewarded;
        lock (_state)
        {
            // Only the first finish of a rewarded card earns; an interstitial or a repeat reports
            // nothing.
            rewarded = _card is { Format: AdFormat.Rewarded } && !_cardFinished ? _card : null;
            _cardFinished = true;
        }

        ReportIfAny(rewarded, AdSignal.RewardReceived);
    }

    public void CloseCard()
    {
        AdUnit? closed;
        lock (_state)
        {
            (closed, _card) = (_card, null);
        }

        ReportIfAny(closed, AdSignal.Hidden);
    }

    private bool TryOpenCard(AdUnit unit)
    {
        lock (_state)
        {
            // The open card is checked first, so a show refused because of it does not use up the
            // loaded ad.
            if (_card is not null || !_ready.Remove(unit))
            {
                return false;
            }

            (_card, _cardFinished) = (unit, false);
            return true;
        }
    }
}
