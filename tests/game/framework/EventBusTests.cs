/*
 * Puts the event bus and the behaviours built on it through cases where the order of calls
 * matters. The receivers are Listener objects, which record payloads and may act during a
 * delivery, or a ClickCounter, which counts what reaches it. The last tests turn to persistent
 * singletons and to the register of object ids.
 */
namespace Brimlet.Tests;

public sealed class EventBusTests : IDisposable
{
    private const VKEventsID Click = VKEventsID.on_click;
    private readonly Driver _game = Driver.Start(GameSetup.Showing(() => []));

    private static VKEvent Bus => VKEvent.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ReceiversMayLeaveAndJoinDuringADelivery()
    {
        var (leaver, stayer, removed, joiner) = (Listener.To(Click), Listener.To(Click), Listener.To(Click), new Listener());
        // Runs inside the first delivery: removed loses its turn before it comes, joiner still
        // hears this event, and the nested event must not upset the outer one. The second event
        // then reaches stayer and joiner, giving 1, 2, 0 and 2.
        leaver.Then = () =>
        {
            Bus.UnregisterEvent(leaver, Click);
            Bus.UnregisterEvent(removed, Click);
            Bus.RegisterEvent(joiner, Click);
            Bus.FireEvent(VKEventsID.on_change_coin);
        };
        Listener.To(VKEventsID.on_change_coin);

        Bus.FireEvent(Click, ("id", VKEnumID.btn_rate_us));
        Bus.FireEvent(Click);

        Assert.Equal([1, 2, 0, 2], new[] { leaver, stayer, removed, joiner }.Select(listener => listener.Payloads.Count));
        // Receivers share one dictionary, so a change made by one would be seen by the next.
        Assert.Same(stayer.Payloads[0], joiner.Payloads[0]);
        Assert.Equal(VKEnumID.btn_rate_us, joiner.Payloads[0].Get<VKEnumID>("id"));
    }

    [Fact]
    public void MistakesReachTheCallerAndLeaveTheBusWorking()
    {
        var (first, second) = (Listener.To(Click), Listener.To(Click));
        Assert.Throws<InvalidOperationException>(() => Bus.RegisterEvent(first, Click));
        Assert.Throws<ArgumentException>(() => Bus.FireEvent(Click, ("id", 1), ("id", 2)));
        first.Then = () => throw new TimeoutException();
        Assert.Throws<TimeoutException>(() => Bus.FireEvent(Click));
        // An exception from a receiver ends the delivery, so those registered after it hear
        // nothing.
        Assert.Empty(second.Payloads);

        Bus.UnregisterEvent(first, Click);
        Bus.FireEvent(Click);
        // The event with the repeated key was delivered to nobody, or these counts would be 2.
        Assert.Equal((1, 1), (first.Payloads.Count, second.Payloads.Count));
    }

    [Fact]
    public void ABehaviourHearsItsListedEventsEvenWhileInactiveUntilItIsDestroyed()
    {
        var counter = new ClickCounter();
        _game.World.Scenes.ActiveScene.Add(counter);
        // Three events are fired and one is counted: the Click sent while the counter is inactive.
        // This extra registration adds nothing to the count, and neither does the Click after
        // DestroyNow.
        Bus.RegisterEvent(counter, VKEventsID.on_change_coin);
        counter.Active = false;
        Bus.FireEvent(Click);
        Bus.FireEvent(VKEventsID.on_change_coin);
        counter.Node.DestroyNow();
        Bus.FireEvent(Click);

        Assert.Equal(1, counter.Heard);
    }

    [Fact]
    public void TheFirstPersistentSingletonOutlivesItsSceneAndItsCopies()
    {
        var (first, copy) = (new ClickCounter(), new ClickCounter());
        _game.World.Scenes.ActiveScene.Add(first, copy);
        _game.Step();
        Assert.True(copy.IsDestroyed);

        _game.World.Scenes.Load("Trial");
        Assert.Same(first, ClickCounter.Instance);
    }

    [Fact]
    public void TheFirstToClaimAnIdKeepsIt()
    {
        var (owner, rival) = (new ClickCounter(), new ClickCounter());
        VKObjectID.Instance.RegisterID(VKEnumID.popup_fail, owner);
        VKObjectID.Instance.RegisterID(VKEnumID.popup_fail, rival);
        VKObjectID.Instance.UnregisterID(VKEnumID.popup_fail, rival);
        Assert.Same(owner, VKObjectID.Instance.GetObjectById<ClickCounter>(VKEnumID.popup_fail));
        // The rival's claim and its release are both refused with a log entry, which makes two.
        Assert.Equal(2, _game.Log.Count);

        VKObjectID.Instance.UnregisterID(VKEnumID.popup_fail, owner);
        Assert.Null(VKObjectID.Instance.GetObjectById<ClickCounter>(VKEnumID.popup_fail));
    }

    private sealed class ClickCounter : VKDontDestroyOnLoad<ClickCounter>
    {
        public int Heard { get; private set; }

        protected override List<VKEventsID> _listEvent => [Click];

        protected override void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj) => Heard++;
    }
}
