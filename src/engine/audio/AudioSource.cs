namespace Brimlet.Engine;

/// <summary>Plays sounds, any number at once. They run in real time, and end when this is disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    /// <summary>From 0 to 1. A change also reaches the sounds that are playing.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public void PlayOneShot(SoundClip clip) => World.Current.Find<IAudioOutput>()?.Play(this, clip);

    public void Stop() => World.Current.Find<IAudioOutput>()?.Stop(this);

    protected override void OnDisable() => Stop();
}
