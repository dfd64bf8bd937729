using System.Collections.Concurrent;

namespace Brimlet.Engine;

public sealed partial class World
{
    private readonly ConcurrentQueue<Action> _posted = new();

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool HasQuit { get; private set; }

    internal FrameClock FrameClock { get; } = new();

    internal ComponentRoster Components { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal Compositor Compositor { get; } = new();

    /// <summary>Queues an action for the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(double seconds)
    {
        if (IsPaused || HasQuit)
        {
            return;
        }

        Enter();
        FrameClock.Advance(seconds);
        Scenes.FinishPendingChanges();
        Components.StartNewcomers();
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--)
        {
            Guard.Run(action);
        }

        while (FrameClock.TakeFixedStep())
        {
            Routines.Resume(RoutinePhase.FixedStep, FrameClock);
        }

        Input.Deliver();
        Components.RunFrame();
        Tweens.Advance(FrameClock);
        Routines.Resume(RoutinePhase.Frame, FrameClock);
        Components.StartNewcomers();
        Routines.Resume(RoutinePhase.EndOfFrame, FrameClock);
        Scenes.RemoveDestroyed();
        Arrange();
    }

    /// <summary>Places the rows and columns, as the end of every frame does.</summary>
    public void Arrange() => Compositor.Arrange(Viewport);

    /// <summary>Replaces the contents of <paramref name="list"/> with the picture of the current frame.</summary>
    public void Draw(DrawList list)
    {
        Enter();
        Compositor.Draw(list, Viewport);
    }

    /// <summary>Tells the run how many pixels the host has. The screen becomes the portrait area that fits them.</summary>
    public void Resize(int pixelWidth, int pixelHeight)
    {
        Enter();
        if (Viewport.Fit(pixelWidth, pixelHeight))
        {
            Arrange();
            Components.Broadcast(component => component.OnScreenResize());
        }
    }

    public void SetPaused(bool paused)
    {
        if (paused != IsPaused && !HasQuit)
        {
            IsPaused = paused;
            Interrupt(paused, component => component.OnPause(paused));
        }
    }

    public void SetFocus(bool focused)
    {
        if (focused != HasFocus && !HasQuit)
        {
            HasFocus = focused;
            Interrupt(!focused, component => component.OnFocus(focused));
        }
    }

    /// <summary>Runs every quit hook, destroys the scenes and disposes the services. Later calls do nothing.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        Enter();
        HasQuit = true;
        Components.Broadcast(component => component.OnQuit());
        Scenes.DestroyAll();
        DisposeServices();
    }

    private void Interrupt(bool losesFingers, Action<Component> hook)
    {
        Enter();
        if (losesFingers)
        {
            Input.CancelAll();
        }

        Components.Broadcast(hook);
    }
}
