namespace Brimlet;

public sealed partial class GameManager
{
    /// <summary>Where the app can be. The flow keeps no such value: it asks the map and the level.</summary>
    public enum GameManagerState
    {
        MainMenu = 0,
        GamePlay = 1,
        LoadScene = 2,
    }
}
