namespace Brimlet.Tests;

/// <summary>Reaches a game's record files from outside, as a crash or a curious player would.</summary>
internal static class RecordFiles
{
    /// <summary>A game of nothing but its records.</summary>
    public static GameSetup Bare => GameSetup.Showing(() => [new StorageHelper()]);

    public static string Scramble(string text) =>
        SaveGameSimpleEncoder.EncryptDecrypt(text, PluginSetting.From(ContentFolder.Shipped).EncodePassword);

    public static string RecordPath(this Driver game, string file) => Path.Combine(game.DataFolder, "urst", file);

    public static string ReadRecord(this Driver game, string file) => Scramble(File.ReadAllText(game.RecordPath(file)));

    /// <summary>Quits, gives files that JSON or deletes them for null, and starts again.</summary>
    public static void RestartWith(this Driver game, params (string File, string? Json)[] files)
    {
        game.Quit();
        foreach (var (file, json) in files)
        {
            File.Delete(game.RecordPath(file));
            if (json is not null)
            {
                File.WriteAllText(game.RecordPath(file), Scramble(json));
            }
        }

        game.Restart();
    }

    public static int CountErrors(this Driver game, string start) =>
        game.Log.Count(line => line.Kind == LogKind.Error && line.Message.StartsWith(start, StringComparison.Ordinal));
}
