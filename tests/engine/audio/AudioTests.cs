/*
 * Plays clips through a mixer and checks the samples that come out, then checks the shipped sound
 * files against their recipes and the refusal of damaged ones. The sources are handed no mixer:
 * the constructor provides one to the world, and a test enters that world before it makes a
 * source. Reading moves the sound on, so the order and length of the reads are the test's clock.
 */
namespace Brimlet.Tests;

public sealed class AudioTests : IDisposable
{
    private const int Block = 1000;

    private readonly World _world = new(new WorldOptions { DataFolder = "" });
    private readonly Mixer _mixer = new();

    public AudioTests() => _world.Provide(_mixer);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void SoundsOverlapFollowTheirSourceAndStopWithoutAClick()
    {
        _world.Enter();
        var hum = new SoundClip("hum", [.. Enumerable.Repeat(0.2f, 4 * Block)]);
        AudioSource first = new(), second = new();
        first.PlayOneShot(hum);
        first.PlayOneShot(hum);
        second.PlayOneShot(hum);
        // Three plays of 0.2 add up to 0.6, two of them from the same source.
        Assert.Equal(0.6f, Read(Block)[0], 0.001f);

        first.Volume = 0.5f;
        // Halving the first source gives 2 × 0.1 + 0.2 = 0.4, looked for at the end of the block
        // as the change may glide.
        Assert.Equal(0.4f, Read(Block)[^1], 0.001f);

        first.Stop();
        var stopping = Read(Block);
        Assert.Equal(0.4f, stopping[0], 0.01f);
        Assert.Equal(0.2f, stopping[^1], 0.001f);

        // Three of the hum's four blocks are read by now, so index Block is the first sample past
        // its end.
        Assert.Equal(0, Read(2 * Block)[Block]);
    }

    [Fact]
    public void APileOfSoundsIsTurnedDownRatherThanClipped()
    {
        _world.Enter();
        var source = new AudioSource();
        for (var i = 0; i < 30; i++)
        {
            source.PlayOneShot(SoundClip.Load("win"));
        }

        var heard = Read(SoundClip.SampleRate).Select(MathF.Abs).ToList();
        Assert.InRange(heard.Max(), 0.9f, 1f);
        // Some samples must touch the ceiling, but no more than one in fifty.
        Assert.InRange(heard.Count(sample => sample > Mixer.Ceiling - 0.001f), 1, heard.Count / 50);
    }

    [Fact]
    public void TheShippedSoundsAreWhatTheirRecipesMake()
    {
        _world.Enter();
        Assert.All(Recipe.All, recipe =>
        {
            var made = Synthesiser.Render(recipe);
            var shipped = SoundClip.Load(recipe.Name).Samples.ToArray();
            Assert.Equal(made.Length, shipped.Length);
            Assert.InRange(made.Zip(shipped).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 0.0001);
        });
    }

    [Fact]
    public void ASoundThatIsCutShortOrInStereoIsRefusedByName()
    {
        var whole = ContentFolder.Shipped.ReadBytes("sounds/tap.wav");
        // In turn: empty, cut within the header, short of its last ten bytes, and with the
        // header's channel count, at byte 22, set to 2.
        byte[][] files = [[], whole[..30], whole[..^10], [.. whole[..22], 2, .. whole[23..]]];
        Assert.All(files, file =>
            Assert.Contains("sounds/tap.wav", Assert.Throws<ContentException>(() => SoundClip.FromWav("tap", file)).Message));
    }

    private float[] Read(int count)
    {
        var block = new float[count];
        _mixer.Read(block);
        return block;
    }
}
