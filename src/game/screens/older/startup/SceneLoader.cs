namespace Brimlet;

/// <summary>
/// Loads a scene in place of all others, as routines to run on this component, which outlives the load.
/// The older popups use <see cref="Velkaro.SceneLoader"/> instead.
/// </summary>
public sealed class SceneLoader : Component
{
    public string CurrentActiveScene => World.Current.Scenes.ActiveScene.Name;

    public string SceneName => CurrentActiveScene;

    public UIMainMenu uIMainMenu => GameManager.Instance.uIMainMenu;

    public IEnumerator<Wait> LoadScene(string level, Action? onLoadSceneCompleted = null)
    {
        yield return World.Current.Scenes.LoadLater(level);
        onLoadSceneCompleted?.Invoke();
    }

    /// <summary>Fades the loading overlay out.</summary>
    public IEnumerator<Wait> DimTheScene(Action? onLoadSceneCompleted = null) => Await(uIMainMenu.HideLoading, onLoadSceneCompleted);

    /// <summary>Fades the loading overlay in.</summary>
    public IEnumerator<Wait> UnDimTheScene(Action? onLoadSceneCompleted = null) => Await(uIMainMenu.ShowLoading, onLoadSceneCompleted);

    /// <summary>It ends with the loading overlay up, for the caller to lift when the new scene is ready.</summary>
    public IEnumerator<Wait> FullLoadSceneRoutine(string level, Action? onDimSceneCompleted, Action? onLoadComplete, Action? onUnDimSceneCompleted)
    {
        new LoadSceneEvent(level, false).Trigger();
        yield return Wait.For(DimTheScene(onDimSceneCompleted));
        yield return Wait.For(LoadScene(level, onLoadComplete));
        yield return Wait.For(UnDimTheScene());
        new LoadSceneEvent(level, true).Trigger();
        onUnDimSceneCompleted?.Invoke();
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    private static IEnumerator<Wait> Await(Action<Action> fade, Action? onCompleted)
    {
        var isDone = false;
        fade(() => isDone = true);
        yield return Wait.Until(() => isDone);
        onCompleted?.Invoke();
    }
}
