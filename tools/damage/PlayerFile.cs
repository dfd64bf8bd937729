/*
 * Holds one file of the data folder as bytes and turns them into editable text and back.
 * OfARegular plays a game to obtain sound files; a trial then writes them, one of them damaged,
 * into a folder of its own. Only saves are scrambled, so the other files pass through as plain
 * UTF-8.
 */
using System.Text;
using Brimlet.Platform;

namespace Brimlet.Tools;

/// <summary>A sound file of the data folder.</summary>
/// <param name="Name">Its path within the folder.</param>
public sealed record PlayerFile(string Name, byte[] Bytes)
{
    public bool IsSave => Name.EndsWith(".dat", StringComparison.Ordinal);

    /// <summary>The files of a player who has been everywhere, so that no list in them is empty.</summary>
    public static List<PlayerFile> OfARegular()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithStreak(2).WithWonDays(2026, 6, 1, 2, 15).WithInterstitials(
            (RemoteKeys.BannerLevelBegin, 1), (RemoteKeys.InterstitialLevelBegin, 0), (RemoteKeys.InterstitialReward, 10),
            (RemoteKeys.InterstitialNotice, true), (RemoteKeys.InterstitialOnGiveUp, true), (RemoteKeys.UnlockConsecutiveWin, 5)));
        game.PlayChallenge();
        game.Restart();
        game.PlayDailyMode();
        game.Restart();
        game.OpenCalendar();
        game.World.Get<Preferences>().Locale = "de";
        // Relative paths let WriteTo place the same files in another folder.
        var saves = BaseUserStorage.ListAllStorage.ConvertAll(record => Path.GetRelativePath(game.DataFolder, record.PathFile));
        game.Quit();

        string[] names = [.. saves, Preferences.FileName, LocalCloudService.FileName, LocalReminderService.FileName];
        // Read after Quit, but before the game is disposed and its temporary folder deleted.
        return [.. names.Select(name => new PlayerFile(name, File.ReadAllBytes(Path.Combine(game.DataFolder, name))))];
    }

    /// <summary>
    /// Invalid UTF-8 turns into replacement characters, so encoding the text of damaged bytes may
    /// not give the same bytes back.
    /// </summary>
    public string Decode(byte[] bytes) => Scramble(Encoding.UTF8.GetString(bytes));

    public byte[] Encode(string json) => Encoding.UTF8.GetBytes(Scramble(json));

    public void WriteTo(string folder)
    {
        var file = new FileInfo(Path.Combine(folder, Name));
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, Bytes);
    }

    private string Scramble(string text) =>
        IsSave ? SaveGameSimpleEncoder.EncryptDecrypt(text, PluginSetting.From(ContentFolder.Shipped).EncodePassword) : text;
}
