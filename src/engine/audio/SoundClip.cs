using System.Buffers.Binary;

namespace Brimlet.Engine;

/// <summary>A short sound, held whole in memory: one channel at <see cref="SampleRate"/>, samples from -1 to 1.</summary>
public sealed class SoundClip(string name, float[] samples)
{
    public const int SampleRate = 44100;

    private const int ChunkHeader = 8;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => samples.Length / (float)SampleRate;

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>The sound at content/sounds/<paramref name="name"/>.wav. One object for each name.</summary>
    public static SoundClip Load(string name) =>
        ContentFolder.Current.Cached(name, static (content, name) => FromWav(name, content.ReadBytes(PathOf(name))));

    internal static SoundClip FromWav(string name, ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        var data = Chunk(file, "data"u8);
        if (data.IsEmpty || !IsPlainMono(format))
        {
            throw new ContentException(PathOf(name), 0, $"a sound must be a whole 16-bit mono WAV file at {SampleRate} Hz");
        }

        var samples = new float[data.Length / sizeof(short)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * sizeof(short))..]) / 32768f;
        }

        return new SoundClip(name, samples);
    }

    private static string PathOf(string name) => $"sounds/{name}.wav";

    // Encoding 1 (integers) and one channel; then the rate, and at byte 14 the bits to a sample.
    private static bool IsPlainMono(ReadOnlySpan<byte> format) =>
        format is [1, 0, 1, 0, ..] and { Length: >= 16 }
        && BinaryPrimitives.ReadInt32LittleEndian(format[4..]) == SampleRate
        && format[14] == 16;

    /// <summary>The body of the first chunk with that tag; empty when there is none or it is cut short.</summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> tag)
    {
        var at = file.StartsWith("RIFF"u8) ? "RIFF....WAVE".Length : file.Length;
        while (at + ChunkHeader <= file.Length)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(file[(at + 4)..]);
            if (size < 0 || size > file.Length - at - ChunkHeader)
            {
                break;
            }

            if (file[at..].StartsWith(tag))
            {
                return file.Slice(at + ChunkHeader, size);
            }

            at += ChunkHeader + size + (size % 2);
        }

        return [];
    }
}
