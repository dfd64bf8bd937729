/*
 * Checks that preferences survive a restart, a damaged file and a failed write. A second instance
 * opened on the same folder shows what reached the disk, while the first shows what is held in
 * memory.
 */
using Brimlet.Platform;

namespace Brimlet.Tests;

public sealed class PreferencesTests : PlatformFixture
{
    [Fact]
    public void TheNewestValuesAreOnDiskOnceTheWorkerHasEnded()
    {
        // Disposing the worker has to finish the queued writes, so the file may be read only after
        // this block.
        using (var worker = new ThreadWorker("Test", problem => Warnings.Add(problem.Message)))
        {
            var first = new Preferences(Folder, worker, Warnings.Add) { Locale = "vi" };
            for (var i = 1; i <= 500; i++)
            {
                first.SetInt("count", i);
            }
        }

        var second = Open();
        // The key "other" was never set, so it gives the fallback 7.
        Assert.Equal((500, 7, "vi"), (second.GetInt("count"), second.GetInt("other", 7), second.Locale));
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Locale":"vi","Integers":{"a":""")]
    [InlineData("""{"Locale":"vi","Integers":null}""")]
    [InlineData("""{"Locale":"vi","Integers":{"a":"x"}}""")]
    public void ADamagedFileIsAFreshStart(string contents)
    {
        File.WriteAllText(PathOf(Preferences.FileName), contents);
        var preferences = Open();
        Assert.False(preferences.HasKey("a"));

        // A damaged file must not block later writes either.
        preferences.SetInt("a", 1);
        Assert.Equal(1, Open().GetInt("a"));
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheOldFileWhole()
    {
        var preferences = Open();
        preferences.SetInt("a", 1);
        // A directory at the temporary path makes the next write fail before it can replace the
        // real file.
        Directory.CreateDirectory(AtomicFile.TemporaryPath(PathOf(Preferences.FileName)));

        preferences.SetInt("a", 2);

        Assert.Single(Warnings);
        // The new value stays in memory and the old one on disk.
        Assert.Equal((2, 1), (preferences.GetInt("a"), Open().GetInt("a")));
    }

    private Preferences Open() => new(Folder, Worker, Warnings.Add);
}
