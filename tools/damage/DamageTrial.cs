/*
 * Starts the game on a folder where one file is damaged, and judges what came of it. Run picks
 * file and damage by the seed, then Play drives the game through a win and its restarts. If the
 * damaged file was an unreadable save, its bytes must still be somewhere in the folder afterwards.
 * An exception during the trial becomes its Failure, and the folder is deleted either way.
 */
using System.Text.Json;

namespace Brimlet.Tools;

/// <summary>One start of the game on a data folder with one damaged file, and what came of it.</summary>
public sealed record DamageTrial(int Seed, string File, Damage Damage, bool WasKeptAside = false, string? Failure = null)
{
    private const double StartSeconds = 3;
    private const double LongestBoardSeconds = 900;

    public static DamageTrial Run(int seed, List<PlayerFile> files)
    {
        var random = new Random(seed);
        // Consecutive seeds take the files in turn. Abs admits negative seeds: with 5 files, seed
        // -7 leaves -2 and so picks index 2.
        var victim = files[Math.Abs(seed % files.Count)];
        var damage = Damage.To(victim, random);
        var trial = new DamageTrial(seed, Path.GetFileName(victim.Name), damage);
        var folder = Directory.CreateTempSubdirectory("brimlet-").FullName;
        try
        {
            // The damaged version is a copy, so the list that the trials share stays sound.
            files.ForEach(file => (file == victim ? file with { Bytes = damage.Bytes } : file).WriteTo(folder));
            var setup = new GameSetup { Seed = seed, DataFolder = folder };
            var wasRefused = Play(setup with { Date = setup.Date.AddDays(random.Any(0, 0, 1, 40)) }, random);
            var isUnreadable = victim.IsSave && (wasRefused || !IsWellFormed(victim.Decode(damage.Bytes)));
            return isUnreadable && !Holds(folder, damage.Bytes)
                ? trial with { Failure = "The unreadable save was destroyed." }
                : trial with { WasKeptAside = isUnreadable };
        }
        catch (Exception problem)
        {
            return trial with { Failure = problem is DriverException ? problem.Message : problem.ToString() };
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Tries one of the other modes, wins a level, and looks whether that was saved. Says whether a save was refused.</summary>
    private static bool Play(GameSetup setup, Random random)
    {
        using var game = Driver.Start(setup);
        // Must be read before the first restart, which clears the log.
        var wasRefused = game.Log.Any(line => line.Message.Contains("Fail to load data", StringComparison.Ordinal));
        var bot = new Bot(game, setup.Seed);
        game.Stepped += new Watchdog(game, isAdOverGame: () => false).Check;
        game.Wait(StartSeconds);
        if (WayToAnotherMode(random) is [var first, ..] way)
        {
            bot.PlayUntil(() => game.Find(first) is not null, LongestBoardSeconds);
            Array.ForEach(way, game.Tap);
            bot.GetBackToPlay();
            game.Restart();
        }

        bot.WinNextLevel();
        // Noted after the win and compared after a restart, when the records have been loaded
        // again: a different index means that the win did not reach the disk.
        var level = StageSaveStorage.Data.CurrentIndexStage;
        game.Restart();
        return StageSaveStorage.Data.CurrentIndexStage == level ? wasRefused : throw new DriverException("The win was not saved.");
    }

    /// <summary>
    /// A draw whose condition fails gives the empty way, as a 2 does; the other mode is not tried
    /// instead.
    /// </summary>
    private static string[] WayToAnotherMode(Random random) => random.Next(3) switch
    {
        0 when DailyModeRules.CanPlay => ["Fun challenges", "Daily mode"],
        1 when StageSaveStorage.Data.ListStage.Count >= DailyChallengeManager.Instance.Data.UnlockLevel =>
            ["Daily challenge", "Trophy room", "close", "Play challenge"],
        _ => [],
    };

    /// <summary>
    /// Any name or subfolder will do, but the content must match to the byte.
    /// </summary>
    private static bool Holds(string folder, byte[] bytes) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Any(path => System.IO.File.ReadAllBytes(path).SequenceEqual(bytes));

    // Judged apart from the game, which might take a broken file for an empty one and say nothing.
    private static bool IsWellFormed(string json)
    {
        try
        {
            JsonDocument.Parse(json).Dispose();
            return true;
        }
        catch (Exception problem) when (problem is JsonException or ArgumentException)
        {
            // Unscrambled damage can hold a lone surrogate, which has no UTF-8 form and raises
            // ArgumentException instead of JsonException.
            return false;
        }
    }
}
