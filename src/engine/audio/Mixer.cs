using System.Runtime.InteropServices;

namespace Brimlet.Engine;

/// <summary>Adds the playing sounds into one stream that never clips. A device may read it on a thread of its own.</summary>
public sealed class Mixer : IAudioOutput
{
    public const float Ceiling = 0.95f;

    /// <summary>With more sounds than this the oldest is dropped, so that a stalled device cannot pile them up.</summary>
    private const int MostVoices = 48;

    /// <summary>A volume takes 5 ms to cross its whole range, as a jump would click.</summary>
    private const float VolumeStep = 1 / (0.005f * SoundClip.SampleRate);

    /// <summary>The limiter lets go over a quarter of a second: slowly enough not to bend the waves.</summary>
    private const float LimiterRelease = 1 / (0.25f * SoundClip.SampleRate);

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = new(MostVoices);
    private float _limiterGain = 1;

    public void Play(AudioSource source, SoundClip clip)
    {
        lock (_gate)
        {
            if (_voices.Count == MostVoices)
            {
                _voices.RemoveAt(0);
            }

            _voices.Add(new Voice(source, clip));
        }
    }

    public void Stop(AudioSource source)
    {
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                voice.IsStopping |= voice.Source == source;
            }
        }
    }

    /// <summary>Fills <paramref name="block"/> with the next samples.</summary>
    public void Read(Span<float> block)
    {
        block.Clear();
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                voice.AddTo(block);
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref var sample in block)
        {
            _limiterGain = MathF.Min(float.Lerp(_limiterGain, 1, LimiterRelease), Ceiling / MathF.Max(MathF.Abs(sample), Ceiling));
            sample *= _limiterGain;
        }
    }

    private struct Voice(AudioSource source, SoundClip clip)
    {
        public bool IsStopping;
        private int _position;
        private float _volume = source.Volume;

        public readonly AudioSource Source => source;

        public readonly bool HasEnded => _position == clip.Samples.Length || (IsStopping && _volume == 0);

        public void AddTo(Span<float> block)
        {
            var wanted = IsStopping ? 0 : source.Volume;
            var rest = clip.Samples[_position..];
            var count = Math.Min(block.Length, rest.Length);
            for (var i = 0; i < count; i++)
            {
                _volume = Math.Clamp(wanted, _volume - VolumeStep, _volume + VolumeStep);
                block[i] += rest[i] * _volume;
            }

            _position += count;
        }
    }
}
