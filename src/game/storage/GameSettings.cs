/*
 * The first use of Data builds the instance, whose field initialiser gets the parsed settings, so
 * a file that GameSettingData refuses throws there.
 */
namespace Brimlet;

/// <summary>Holds the tuning values, read on first use.</summary>
public sealed class GameSettings
{
    private static readonly PerRun<GameSettings> _instance = new(() => new GameSettings());

    private readonly GameSettingData _data =
        ContentFolder.Current.Cached("settings/game.json", static (folder, path) => folder.ReadJson<GameSettingData>(path));

    public static GameSettings Instance => _instance.Value;

    public static GameSettingData Data => Instance._data;
}
