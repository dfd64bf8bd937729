using System.Drawing;

namespace Brimlet.Platform;

/// <summary>An ad service that has no screen of its own: the game draws its test cards and passes on what the player does.</summary>
public interface ITestCardSource
{
    /// <summary>The full-screen ad that is showing.</summary>
    AdFormat? Card { get; }

    bool IsBannerVisible { get; }

    Color BannerBackground { get; }

    void Click(AdFormat format);

    /// <summary>The card has played to its end, which earns a rewarded video's reward.</summary>
    void FinishCard();

    void CloseCard();
}
