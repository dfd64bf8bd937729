namespace Brimlet.Tools;

/// <summary>Ways into the older flow, which has a menu scene and spends lives.</summary>
public static class OlderFlow
{
    /// <summary>Starts in the menu scene, as a player who is not asked for a rating.</summary>
    public static GameSetup InMenu(this GameSetup setup) =>
        setup.Where(() => GameStorage.Data.IsRatedUs = true) with { Compose = world => BrimletGame.StartIn(MenuScene.Name, world) };

    public static GameSetup WithLives(this GameSetup setup, int lives) =>
        setup.Where(() => GameStorage.Data.ChangeLives(lives - GameStorage.Data.Lives, triggerCountDown: true));

    public static void WaitForSceneSwitch(this Driver game) => game.WaitUntil(() => !Velkaro.SceneLoader.Instance.IsLoadingScene);
}
