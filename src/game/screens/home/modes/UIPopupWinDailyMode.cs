/*
 * Celebrates a win in the daily mode and settles it in the records. ShowPanel calls RecordWin,
 * which acts only if Win was called before and clears that mark, so a second showing pays nothing
 * more. The home button hides the popup and then runs the caller's callback.
 */
using System.Globalization;

namespace Brimlet;

/// <summary>The daily mode's victory. Showing it records the win; "onClickHome" runs after its button has hidden it.</summary>
public sealed class UIPopupWinDailyMode() : UIPopupBase(VKEnumID.popup_win_daily_mode)
{
    private readonly MascotBag _mascots = MascotBag.Happy();
    private readonly Picture _imgMascot = Kit.Picture(size: 480);
    private readonly Label _txtCoin = Kit.Title(size: 110);
    private readonly Particles _confetti = Kit.Confetti();
    private Action? _onClickHome;

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        base.ShowPanel(time, data, type);
        DailyModeRules.RecordWin();
        _imgMascot.Sprite = _mascots.Draw();
        // Reads the same setting that RecordWin pays from, so the two amounts agree.
        _txtCoin.Text = GameSettings.Data.CoinWinDailyMode.ToString(CultureInfo.InvariantCulture);
        _onClickHome = data.Get("onClickHome", _onClickHome);
    }

    public void ButtonHomeOnClick()
    {
        Hide();
        _onClickHome?.Invoke();
    }

    protected override void OnEndShow() => _confetti.Play();

    /// <summary>
    /// The dialog gets no close action, which leaves the home button to run the callback.
    /// </summary>
    protected override Node Layout() =>
        Kit.Dialog("fun.won", onClose: null,
            Kit.Card(Theme.ContentWidth, 560, Theme.TodayCard).Holding(Kit.Rays(1000), _imgMascot),
            Kit.Text("fun.won.text"),
            Kit.Price(_txtCoin),
            Kit.Button("common.home", Tone.Go, ButtonHomeOnClick, icon: "glyphs/home"))
        .Add(_confetti);
}
