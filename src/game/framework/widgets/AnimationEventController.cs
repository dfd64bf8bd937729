namespace Brimlet;

/// <summary>Passes the end of an animation clip on to whoever listens.</summary>
public sealed class AnimationEventController : Component
{
    public Events? events { get; set; } = new();

    public void OnFinished() => events?.onFnished?.Invoke();

    public sealed class Events
    {
        public Action? onFnished { get; set; }
    }
}
