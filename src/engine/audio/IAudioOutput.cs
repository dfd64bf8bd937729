namespace Brimlet.Engine;

/// <summary>The service through which a run is heard. A run that has none is silent.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the clip over whatever is playing. It follows the source's volume until it ends.</summary>
    void Play(AudioSource source, SoundClip clip);

    /// <summary>Ends everything that the source is playing.</summary>
    void Stop(AudioSource source);
}
