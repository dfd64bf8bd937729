/*
 * Plays a mixer's sound through an SDL stream that asks for samples by callback. TryOpen starts
 * the audio subsystem, opens the stream and resumes it, or returns null so that the game runs
 * silent. SDL then calls Feed, which reaches the mixer through a GCHandle passed as the callback's
 * user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimlet.Desktop;

/// <summary>The system's sound device, fed from a mixer on the device's own thread.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixerHandle;

    private Speakers()
    {
        _mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixerHandle));
    }

    public Mixer Mixer { get; } = new();

    public static Speakers? TryOpen()
    {
        using var hush = StandardError.Hush();
        var speakers = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new Speakers() : null;
        if (speakers is not null && speakers._stream is not null && SDL_ResumeAudioStreamDevice(speakers._stream))
        {
            return speakers;
        }

        Log.Warning($"There is no sound device, so the game will be silent. {SDL_GetError()}");
        speakers?.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes before the handle, since Feed looks the mixer up through that handle for
        // as long as the stream can call it.
        SDL_DestroyAudioStream(_stream);
        _mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc float[BlockSamples];
        // A request for 1200 samples goes out as 512, 512 and 176; the last step takes the count
        // below zero, which ends the loop.
        for (var wanted = bytesWanted / sizeof(float); wanted > 0; wanted -= BlockSamples)
        {
            var count = Math.Min(wanted, BlockSamples);
            mixer.Read(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
