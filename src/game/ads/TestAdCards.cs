using Brimlet.Platform;

namespace Brimlet;

/// <summary>Draws the ads of a service that has no screen of its own, and tells it what the player does with them.</summary>
public sealed partial class TestAdCards : VKDontDestroyOnLoad<TestAdCards>
{
    private const float InterstitialSeconds = 2;
    private const float RewardedSeconds = 5;

    private readonly ITestCardSource? _source = World.Current.Get<IAdService>() as ITestCardSource;
    private AdFormat? _showing;

    protected override void OnFrame()
    {
        if (_source is null)
        {
            return;
        }

        var ground = _source.BannerBackground;
        _banner.Color = Color.Hex(ground.ToArgb());
        _banner.Active = _source.IsBannerVisible;
        if (_source.Card != _showing)
        {
            ShowCard(_source.Card);
        }
    }

    private void ShowCard(AdFormat? format)
    {
        _showing = format;
        _card.Active = format is not null;
        if (format is null)
        {
            return;
        }

        var rewarded = format == AdFormat.Rewarded;
        _format.Localize(rewarded ? "ads.test.rewarded" : "ads.test.interstitial");
        _skip.Active = rewarded;
        _close.Active = false;
        _countdown.Run(rewarded ? RewardedSeconds : InterstitialSeconds, () => (_skip.Active, _close.Active) = (false, true));
    }

    private void ClickCard()
    {
        if (_showing is { } format)
        {
            _source?.Click(format);
        }
    }

    // The reward comes with the close: it restarts time, which must not run behind the card.
    private void Finish()
    {
        _source?.FinishCard();
        Close();
    }

    private void Close()
    {
        _source?.CloseCard();
        ShowCard(null);
    }
}
