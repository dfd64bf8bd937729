namespace Brimlet;

// The game itself never changes scene. The older screens do, and then the level controller comes and goes with its scene.
public sealed partial class GameManager
{
    private int? _levelToLoad;

    private static bool HasLevelScene => GameplayManager.InstanceOrNull is not null;

    private void SwitchToLevelScene(int index)
    {
        _levelToLoad = index;
        Velkaro.SceneLoader.Instance.LoadScene(GameScene.Name);
    }

    private void OnSceneLoaded(Node scene)
    {
        // The first scene is started by the preloader.
        if (scene.Name == GameScene.Name && Preloader.PreloadCompleted)
        {
            var index = _levelToLoad ?? HighestLevel;
            this.DelayInvoke(BuildPause, () => LoadGamePlayScene(index));
        }

        _levelToLoad = null;
    }

    /// <summary>While the level is still whole, so that its board and tiles can go back to their pools.</summary>
    private void OnSceneUnloading(Node scene)
    {
        if (scene.Name == GameScene.Name)
        {
            StopAllRoutines();
            Level.RecordLoss();
            Level.ResetGameStatus();
            UIPopupManager.Instance.HideAll(immediately: true);
            DailyChallengeManager.Instance.SelectedChallenge = null;
            GameplayManager.IsDailyMode = false;
            _uiMap.HideImmediately();
            Time.Scale = 1;
        }
    }
}
