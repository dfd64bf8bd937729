/*
 * Drives popups by simulated taps through a manager whose templates are registered in the scene
 * callback. The test class is itself an event receiver, so _events holds the order of show and
 * hide events, and _presses counts button actions. Game time is stopped in the constructor, so
 * opening, closing and input blocking have to run without it.
 */
namespace Brimlet.Tests;

public sealed class PopupTests : IDisposable, IVKEventReceiver
{
    private const VKEnumID First = VKEnumID.popup_play;
    private const VKEnumID Second = VKEnumID.popup_confirm;
    private readonly List<string> _events = [];
    private readonly Driver _game;
    private int _presses;

    public PopupTests()
    {
        _game = Driver.Start(GameSetup.Showing(() =>
        {
            Templates.Add(UIPopupManager.Folder + First, () => new Sample(First, () => _presses++));
            Templates.Add(UIPopupManager.Folder + Second, () => new UIPopupContinue(Second, Kit.Area(200, 200).Solid()));
            return [new UIPopupManager()];
        }));
        VKEvent.Instance.RegisterEvent(this, VKEventsID.on_show_popup);
        VKEvent.Instance.RegisterEvent(this, VKEventsID.on_hide_popup);
        Time.Scale = 0;
    }

    private static UIPopupManager Popups => UIPopupManager.Instance;

    public void Dispose() => _game.Dispose();

    void IVKEventReceiver.OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj) => _events.Add($"{evID} {obj["id"]}");

    [Fact]
    public void InputIsBlockedWhileItOpensAndADoubleClickActsOnce()
    {
        Popups.ShowPopup(First);
        // Half a second after the call input is still blocked; at 0.65 seconds the popup takes the
        // tap.
        _game.Wait(0.5);
        _game.TapAt(Screen.Centre);
        Assert.Equal(0, _presses);

        _game.Wait(0.15);
        _game.TapAt(Screen.Centre);
        _game.TapAt(Screen.Centre);
        _game.Wait(0.2);

        Assert.Equal(1, _presses);
        Assert.Equal(["on_show_popup popup_play", "on_hide_popup popup_play"], _events);
        Assert.True(Popups.IsHideAllPopup);
        // Whatever blocks input must be gone too, or the screen below would stay untouchable.
        Assert.Null(Touch.NodeAt(Screen.Centre));
    }

    [Fact]
    public void ATapOutsideClosesOnlyATopPopupThatAllowsIt()
    {
        Popups.ShowPopup(First);
        Popups.ShowPopup(Second);
        _game.Wait(1);
        // A point in the corner lies outside both popups. The top one does not allow closing, and
        // the one below, which does, must not be reached.
        _game.TapAt(Vector2.One);
        Assert.Equal(Second, Popups.Top?.UniqueID);

        Popups.HidePopup(Second);
        _game.Wait(1);
        Assert.False(Popups.IsHideAllPopup);
        _game.TapAt(Vector2.One);
        Assert.Null(Popups.Top);
    }

    [Fact]
    public void AShowOrHideCancelsWhatTheLastOneHadPending()
    {
        Popups.ShowPopup(First);
        Popups.HidePopup(First);
        Popups.ShowPopup(First);
        _game.Wait(1);

        // The first show never reports: the hide in the same frame cancels it, and the last show
        // cancels what the hide had left to do.
        Assert.Equal(["on_hide_popup popup_play", "on_show_popup popup_play"], _events);
        Assert.True(_game.Shows("Yes"));
    }

    [Fact]
    public void BackStackShowsThePopupItCameFrom()
    {
        Popups.ShowPopup(Second, ("last_popup", First));
        var second = Popups.Top!;
        // BackStack takes the id from the last_popup value given at the show, which has to be
        // still there after Hide.
        second.Hide();
        second.BackStack();

        Assert.Equal(First, Popups.Top?.UniqueID);
    }

    [Fact]
    public void AnUnknownIdOrARepeatedKeyIsLoggedAndShowsNothing()
    {
        Popups.ShowPopup(VKEnumID.popup_timeup);
        Popups.ShowPopup(First, ("a", 1), ("a", 2));

        Assert.Null(Popups.Top);
        Assert.Contains(_game.Log, line => line.Message == "Key không tồn tại, không lấy được object popup_timeup");
        Assert.Null(Touch.NodeAt(Screen.Centre));
    }

    private sealed class Sample(VKEnumID id, Action onPress) : UIPopupBase(id)
    {
        public override bool CanCloseTouchOutSide => true;

        /// <summary>
        /// The delegates run in order, so the press is counted before the popup hides.
        /// </summary>
        protected override Node Layout() => Kit.Button("common.yes", Tone.Go, onPress + Hide);
    }
}
