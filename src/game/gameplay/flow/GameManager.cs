/*
 * Carries the app from preloading to its first screen, then between map and level, and passes
 * touches on. OnCreate and OnStart hook up the events and put up the loading overlay; when
 * preloading ends, OnPreloadCompleted schedules StartTheGame, which opens the first level or the
 * map. The level controller comes and goes with its scene, so it is looked up through Level at
 * each use.
 */
namespace Brimlet;

/// <summary>Runs the game's flow between the start, the map and the levels, and relays the player's fingers to it.</summary>
public sealed partial class GameManager : VKDontDestroyOnLoad<GameManager>
{
    private const int FramesPerSecond = 60;
    private const int RoomForTweens = 800;
    private const int FullShipProgression = 100;
    private const float FirstScreenDelay = 0.15f;
    private const float DailyRewardDelay = 1;

    private readonly UIMap _uiMap = new();

    public UIMainMenu uIMainMenu { get; } = new();

    public CallBackManager callBackManager { get; } = new();

    public BlurBackgroundGenerator blurBackgroundGenerator { get; } = new();

    public AudioManager soundManager => AudioManager.Instance;

    private static GameplayManager Level => GameplayManager.Instance;

    /// <summary>
    /// Counts from zero: 0 is the first level, which StartTheGame takes as the sign of a new
    /// player.
    /// </summary>
    private static int HighestLevel => StageSaveStorage.Data.CurrentIndexStage;

    /// <summary>The first screen: a new player goes straight into the first level, any other to the map.</summary>
    public void StartTheGame()
    {
        soundManager.InitAudioPlayerCallBack();
        Localization.InitGameLanguageLocalize();
        // With no level scene there is nothing to build or reset, so only the overlay goes.
        if (!HasLevelScene)
        {
            uIMainMenu.HideLoading(null);
            return;
        }

        if (HighestLevel == 0)
        {
            StartRoutine(StartTheGameCoroutine());
            return;
        }

        _uiMap.ShowImmediately();
        Level.ResetGameStatus();
        Level.uIGameplayController.PlayOutro();
        uIMainMenu.HideLoading(null);
    }

    /// <summary>Takes the level away, whatever its mode, and goes to the map.</summary>
    public void LeaveLevel()
    {
        // Left set, it would make CurrentStage pick the challenge again instead of the story
        // level.
        DailyChallengeManager.Instance.SelectedChallenge = null;
        _uiMap.ShowMap();
        Level.ResetGameStatus();
        Level.uIGameplayController.PlayOutro();
    }

    /// <summary>Opens the daily reward after a while, unless it has been taken by then.</summary>
    public void OfferDailyReward(float delay) => this.DelayInvoke(delay, () =>
    {
        if (!DailyRewardStorage.Instance.IsReceiveToday)
        {
            UIPopupManager.Instance.ShowPopup(VKEnumID.popup_daily_reward_checkout);
        }
    });

    /// <summary>
    /// Closing the map without a choice starts whatever CurrentStage picks.
    /// </summary>
    public void UIMapOnCloseWithoutChoose() => StartRoutine(StartTheGameCoroutine());

    public void ChangeLanguage(SOLocalization.SupportLanguage language) => Localization.ChangeLanguage(language);

    public Sprite? GetShipSprite() => null;

    public int GetCurrentShipProgressionLevel() => FullShipProgression;

    public void AddShipProgression() => GameStorage.Data.CurrentShipProgression++;

    protected override Node Layout() => new Node().Add(_uiMap, uIMainMenu);

    protected override void OnCreate()
    {
        base.OnCreate();
        // A second instance must not subscribe, or the events would be handled twice.
        if (InstanceOrNull == this)
        {
            World.Current.TargetFrameRate = FramesPerSecond;
            Preloader.OnPreloadCompleted += OnPreloadCompleted;
            World.Current.Scenes.Loaded += OnSceneLoaded;
            World.Current.Scenes.Unloading += OnSceneUnloading;
            _uiMap.OnCloseWithoutChoose += UIMapOnCloseWithoutChoose;
        }
    }

    protected override void OnStart()
    {
        Tween.Reserve(RoomForTweens);
        Touch.FingerDown += RelayDown;
        Touch.FingerUp += RelayUp;
        Touch.FingerUpdate += RelayUpdate;
        uIMainMenu.SetShowLoading();
        StartRoutine(SignUp());
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also suits an instance
        // that skipped the subscriptions in OnCreate. The map's event needs no removal, as the map
        // belongs to this object.
        Preloader.OnPreloadCompleted -= OnPreloadCompleted;
        World.Current.Scenes.Loaded -= OnSceneLoaded;
        World.Current.Scenes.Unloading -= OnSceneUnloading;
        Touch.FingerDown -= RelayDown;
        Touch.FingerUp -= RelayUp;
        Touch.FingerUpdate -= RelayUpdate;
        base.OnDestroy();
    }

    private static IEnumerator<Wait> SignUp()
    {
        // Logging has to wait for Firebase; as a routine of its own, the wait does not hold up the
        // first screen.
        yield return Wait.Until(static () => FirebaseHelper.IsInitDone);
        ApplicationManager.LogEventSignUp();
    }

    private void OnPreloadCompleted()
    {
        // At level 0 the offer is left to GoNextLevel. Otherwise it falls due 1 s from now, well
        // after StartTheGame at 0.15 s.
        if (HighestLevel != 0)
        {
            OfferDailyReward(DailyRewardDelay);
        }

        this.DelayInvoke(FirstScreenDelay, StartTheGame);
    }

    /// <summary>
    /// The handler is read at each touch, so it can be set or cleared at any time; with none set,
    /// the touch is dropped.
    /// </summary>
    private void RelayDown(Finger finger) => callBackManager.onFingerDown?.Invoke(finger);

    private void RelayUp(Finger finger) => callBackManager.onFingerUp?.Invoke(finger);

    private void RelayUpdate(Finger finger) => callBackManager.onFingerUpdate?.Invoke(finger);
}
