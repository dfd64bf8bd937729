namespace Velkaro;

/// <summary>
/// Paces the start: it waits until every start hook has run, makes its templates one a frame and then announces that the game
/// may begin.
/// </summary>
public sealed class Preloader(params Func<Component>[] _listNeedPreload) : VKDontDestroyOnLoad<Preloader>
{
    private static readonly PerRun<Action?> _onPreloadCompleted = new();
    private static readonly PerRun<bool> _preloadCompleted = new();

    /// <summary>Raised once. Whoever comes later reads <see cref="PreloadCompleted"/> instead.</summary>
    public static event Action OnPreloadCompleted
    {
        add => _onPreloadCompleted.Value += value;
        remove => _onPreloadCompleted.Value -= value;
    }

    public static bool PreloadCompleted => _preloadCompleted.Value;

    public DOLevelUnlockTile _unlockTileData { get; } = DOLevelUnlockTile.Load();

    /// <summary>What <see cref="MeasureFrameRate"/> found last.</summary>
    public string label { get; private set; } = "";

    /// <summary>Freezes the game while something else has the screen.</summary>
    public static void OnGameShown(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    /// <summary>Keeps <see cref="label"/> up to date, for as long as someone runs it.</summary>
    public IEnumerator<Wait> MeasureFrameRate()
    {
        while (true)
        {
            if (Time.Scale == 1)
            {
                yield return Yielders.Get(0.1f);
                label = $"FPS :{MathF.Round(1 / Time.Delta)}";
            }
            else
            {
                label = "Pause";
            }

            yield return Yielders.Get(0.5f);
        }
    }

    protected override void OnStart()
    {
        StartRoutine(Preload());
        VKMobileNotification.Instance.CancelAll();
    }

    protected override void OnPause(bool paused)
    {
        if (paused && CountAdjustStorage.Instance.IsLoadComplete)
        {
            CountAdjustStorage.Data.LastTimeSessionEnd = DateTimeHelper.Instance.GetTotalsSecondNow();
        }
    }

    private IEnumerator<Wait> Preload()
    {
        yield return Wait.Frame;
        foreach (var template in _listNeedPreload)
        {
            Node.Add(template());
            yield return Yielders.EndOfFrame;
        }

        _preloadCompleted.Value = true;
        _onPreloadCompleted.Value?.Invoke();
    }
}
