namespace Brimlet;

/// <summary>Plays one effect and says when it is over.</summary>
public sealed class AudioPlayer : Component
{
    public SoundClip? myClip { get; private set; }

    public AudioSource audioSource { get; } = new();

    /// <summary>The completion waits in game time, so it comes late while the game is frozen.</summary>
    public void PlaySound(SoundClip audioClip, float volume, Action? onCompleted)
    {
        myClip = audioClip;
        audioSource.Volume = volume;
        audioSource.PlayOneShot(audioClip);

        // Not a tween: that would count this frame's time too, and after a stall end the sound before it is heard.
        this.DelayInvoke(audioClip.Length, () => onCompleted?.Invoke());
    }

    protected override Node Layout() => new Node().With(audioSource);
}
