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
        Tween.After(Node, audioClip.Length, onCompleted);
    }

    protected override Node Layout() => new Node().With(audioSource);
}
