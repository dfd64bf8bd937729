namespace Velkaro;

/// <summary>Switches from one scene to another behind a full-screen fade.</summary>
public sealed class SceneLoader : VKDontDestroyOnLoad<SceneLoader>
{
    private const float FadeTime = 0.5f;
    private const float SettleTime = 0.25f;
    private readonly Group _fader = new() { Alpha = 0, BlocksInput = false };

    public bool IsLoadingScene { get; private set; }

    private static SceneSet Scenes => World.Current.Scenes;

    /// <summary>A switch that is running stops where it stands.</summary>
    public void LoadScene(string name)
    {
        Log.Error($"load scene {name}");
        StopAllRoutines();
        StartRoutine(Switch(name));
    }

    public void ReloadScene() => LoadScene(Scenes.ActiveScene.Name);

    protected override Node Layout() =>
        new Node().With(new Canvas(CanvasOrder.SceneFader)).Add(Kit.Box(Theme.DeepSea).Stretched().Solid().Node.With(_fader));

    private IEnumerator<Wait> Switch(string name)
    {
        var leaving = Scenes.ActiveScene.Name;
        UIPopupManager.InstanceOrNull?.ForceStopHideBG();
        _fader.BlocksInput = IsLoadingScene = true;
        Fade(0, 1);
        yield return Wait.RealSeconds(FadeTime);

        // Both in one frame, the old scene first: the new one's first-wins singletons and ids must find their places free.
        _ = Scenes.UnloadLater(leaving);
        yield return Scenes.LoadLater(name, additive: true);

        IsLoadingScene = false;
        yield return Wait.RealSeconds(SettleTime);
        UIPopupManager.InstanceOrNull?.ForceHideBG();
        Fade(1, 0).Then(() => _fader.BlocksInput = false);
    }

    private Tween Fade(float from, float to)
    {
        Tween.CancelAll(_fader);
        _fader.Alpha = from;
        return Tween.Fade(_fader, to, FadeTime).InRealTime();
    }
}
