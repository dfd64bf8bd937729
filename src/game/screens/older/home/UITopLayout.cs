/*
 * Keeps the lives, the refill countdown and the gold in step with the saved data, and turns clicks
 * on its buttons into popups or events. Changes arrive as events, and WatchLives also compares the
 * lives every second to catch a change that came without one. The countdown label has two sources:
 * the function ShowLives gives it to follow, and the text that each refill tick writes.
 */
namespace Velkaro;

/// <summary>The menu's top bar: the lives with their refill, the gold, and the buttons for more of each.</summary>
public sealed class UITopLayout : VKBehaviour
{
    private static readonly Wait _waitForOneSecondRealTime = Wait.RealSeconds(1);

    private readonly Label _txtCurrentLives = Kit.Title(size: 52, width: 90).Named("Lives");
    private readonly Label _txtCountDownRefillLives = Kit.Text().Aligned(Anchor.Left);
    private readonly Label _txtCoin = Kit.Text().Aligned(Anchor.Left);
    /// <summary>
    /// The count last written to the label, which WatchLives compares with the saved one. Only
    /// ShowLives sets it.
    /// </summary>
    private int _shownLives;

    protected override List<VKEventsID> _listEvent { get; } =
        [VKEventsID.on_change_coin, VKEventsID.on_change_life, VKEventsID.on_click, VKEventsID.on_tick_time_refill_lives];

    protected override Node Layout() => Kit.Row(54,
        Counter("ui/heart", _txtCountDownRefillLives, VKEnumID.btn_add_more_life).Holding(_txtCurrentLives.At(Anchor.Left, 36, 4)),
        Counter("ui/coin", _txtCoin, VKEnumID.btn_add_more_coin),
        Kit.IconButton("settings", Tone.Other, VKEnumID.btn_setting_home, 112)).At(Anchor.Top, 10, -110);

    protected override void OnCreate()
    {
        base.OnCreate();
        VKDebug.ObjLogError(this, this, "The top layout was created");
        ShowCoins();
        ShowLives();
    }

    protected override void OnStart() => StartRoutine(WatchLives());

    protected override void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj)
    {
        switch (evID)
        {
            case VKEventsID.on_change_coin:
                ShowCoins();
                break;
            case VKEventsID.on_change_life:
                ShowLives();
                break;
            case VKEventsID.on_click:
                OnClick(obj.Get<VKEnumID>("id"));
                break;

            // A refill runs to its end even when the last life was bought meanwhile.
            case VKEventsID.on_tick_time_refill_lives when !RefillClock.IsFull:
                // The event's time counts up and the label counts down. With a refill of 1800
                // seconds and a time of 60, it reads 29:00.
                _txtCountDownRefillLives.Text = RefillClock.Format(GameSettings.Data.SecondRefillLife - obj.Get<double>("time"));
                break;
        }
    }

    /// <summary>
    /// Builds one counter: the icon and amount in a pill, with a plus button at its right end that
    /// announces the given id.
    /// </summary>
    private static Box Counter(string icon, Label amount, VKEnumID addButton)
    {
        var pill = Kit.Pill(icon, amount, 370, 96);
        amount.Stretched(108, 4, 92, 4);
        return pill.Holding(Kit.IconButton("plus", Tone.Sea, addButton, 100).At(Anchor.Right, -36, 0));
    }

    private static void OnClick(VKEnumID id)
    {
        switch (id)
        {
            // The guarded case must stand before the plain one for the same id. Full lives get a
            // toast, and anything less opens the popup.
            case VKEnumID.btn_add_more_life when RefillClock.IsFull:
                FloatingText.Instance.ShowText(Locales.Text("older.lives_are_full"), 1);
                break;
            case VKEnumID.btn_add_more_life:
                UIPopupManager.Instance.ShowPopup(VKEnumID.popup_more_life, ("scene", MenuScene.Name));
                break;
            case VKEnumID.btn_add_more_coin:
                // The bar does not know the pages; UICenterLayout hears this event and turns to
                // the one with gold.
                VKEvent.Instance.FireEvent(VKEventsID.on_need_more_coin);
                break;
            case VKEnumID.btn_setting_home:
                // No popup has this id, so the manager only logs it.
                UIPopupManager.Instance.ShowPopup(VKEnumID.popup_setting);
                break;
        }
    }

    private IEnumerator<Wait> WatchLives()
    {
        while (true)
        {
            // The first pass normally finds no difference, as OnCreate has already shown the
            // lives.
            if (_shownLives != GameStorage.Data.Lives)
            {
                ShowLives();
            }

            yield return _waitForOneSecondRealTime;
        }
    }

    private void ShowCoins() => _txtCoin.Text = $"{GameStorage.Data.Coin}";

    private void ShowLives()
    {
        _shownLives = GameStorage.Data.Lives;
        _txtCurrentLives.Text = $"{_shownLives}";
        // Following a function keeps the text current between events: it reads as full at the
        // maximum, and otherwise as the time left.
        _txtCountDownRefillLives.Follow(static () =>
            RefillClock.IsFull ? Locales.Text("older.full") : RefillClock.Format(RefillClock.SecondsLeft));
    }
}
