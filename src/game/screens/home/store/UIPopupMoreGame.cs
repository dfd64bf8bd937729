/*
 * Shows a dialog with three game icons and a button that leads to the developer page. The button
 * opens the page through the Links service and then hides the popup, while the close button only
 * hides it.
 */
using Brimlet.Platform;

namespace Brimlet;

/// <summary>Points to the maker's other games in the store.</summary>
public sealed class UIPopupMoreGame() : UIPopupBase(VKEnumID.popup_more_game)
{
    /// <summary>
    /// Read from the settings at each tap, so nothing is kept here.
    /// </summary>
    private static string _linkMoreGame => PluginSetting.Instance.DeveloperPage;

    public void ButtonTryNowOnClick()
    {
        World.Current.Get<Links>().Open(_linkMoreGame);
        Hide();
    }

    protected override Node Layout() =>
        Kit.Dialog("more.title", onClose: Hide,
            Kit.Area(Theme.ContentWidth, 340,
                Kit.Picture("promo/kite_post_icon", 230).At(-250, -16).Turned(9),
                Kit.Picture("promo/puddle_choir_icon", 230).At(250, -16).Turned(-9),
                Kit.Picture("promo/mole_bakery_icon", 280)),
            Kit.Text("more.text", lines: 2),
            Kit.Button("more.try", Tone.Go, ButtonTryNowOnClick));
}
