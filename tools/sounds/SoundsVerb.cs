/*
 * Renders each recipe, checks its peak against the mixer's ceiling and writes it as a mono 16-bit
 * WAV into the shipped content. The first sound that is too loud ends the run with false; by then
 * the earlier recipes' files have been rewritten, and the later ones are left as they were.
 */
namespace Brimlet.Tools;

public sealed class SoundsVerb : IVerb
{
    public string Usage => "sounds";

    public string Summary => "Writes content/sounds from the recipes in tools/sounds.";

    public bool Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(Path.Combine(ContentFolder.Shipped.Root, "sounds")).FullName;
        foreach (var recipe in Recipe.All)
        {
            var samples = Synthesiser.Render(recipe);
            var peak = samples.Max(Math.Abs);
            // Rendering sets the loudness from average power, not from the peak, so a spiky sound
            // can have the right level and still overshoot here.
            if (peak > Mixer.Ceiling)
            {
                Console.WriteLine($"failed: {recipe.Name} is too loud, with a peak of {peak:0.00}");
                return false;
            }

            WriteWav(Path.Combine(folder, $"{recipe.Name}.wav"), samples);
            Console.WriteLine($"{recipe.Name,-8}{samples.Length / (double)SoundClip.SampleRate:0.00} s, peak {peak:0.00}");
        }

        Console.WriteLine($"wrote {Recipe.All.Count} sounds");
        return true;
    }

    private static void WriteWav(string path, double[] samples)
    {
        // BinaryWriter writes each value at the width of its type, so these shorts fill the
        // header's two-byte fields. Making one an int would shift everything after it.
        const short IntegerEncoding = 1, Channels = 1, BytesPerSample = 2, BitsPerSample = 16;
        // HeaderRest is what follows the first size field, up to the samples: 4 bytes for WAVE, 8
        // + 16 for the format chunk and 8 for the data chunk's heading.
        const int FormatSize = 16, HeaderRest = 36;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderRest + (samples.Length * BytesPerSample));
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(IntegerEncoding);
        file.Write(Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples)
        {
            file.Write((short)Math.Round(sample * short.MaxValue));
        }
    }
}
