namespace Velkaro;

/// <summary>
/// The one place through which the game asks for ads. A house ad stands in when the network has none, game time stops while an ad
/// covers the screen, and every caller is answered on the main thread.
/// </summary>
public sealed partial class VKAdsHelper : VKDontDestroyOnLoad<VKAdsHelper>
{
    /// <summary>The least game time between two extra load requests of one kind.</summary>
    public const float DELAY_TIME_REQUEST_ADS = 20;

    /// <summary>An ad that has neither appeared nor failed after this much real time is given up.</summary>
    public const float LongestWaitForDisplay = 5;

    private static readonly PerRun<AdEventQueue> adEventsQueue = new(() => new AdEventQueue());

    private readonly IVKAdsMediation adsMediation = new VKMaxMediation();
    private volatile bool _isInitialized;

    public bool IsInitialized => _isInitialized;

    private VKPromotion Promotion => field ??= new VKPromotion();

    /// <summary>Queues an action for the main thread. Any thread may call this.</summary>
    public static void ExecuteInUpdate(Action? action) => adEventsQueue.Value.Add(action);

    /// <summary>Queues an event that is read only when its turn comes, so it reaches the listeners it has by then.</summary>
    public static void InvokeInUpdate(Func<Action?> source) => ExecuteInUpdate(() => source()?.Invoke());

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance == this)
        {
            _ = Promotion;
        }
    }

    protected override void OnStart()
    {
        Subscribe();
        adsMediation.Init();
    }

    protected override void OnFrame()
    {
        adEventsQueue.Value.Drain();
        _countTimeDelayRequestInstertitial = Math.Min(DELAY_TIME_REQUEST_ADS, _countTimeDelayRequestInstertitial + Time.Delta);
        _countTimeDelayRequestReward = Math.Min(DELAY_TIME_REQUEST_ADS, _countTimeDelayRequestReward + Time.Delta);
    }

    protected override void OnPause(bool paused) => adsMediation.ApplicationPause(paused);

    protected override void OnDestroy()
    {
        Unsubscribe();
        base.OnDestroy();
    }

    private static void FreezeTime() => Time.Scale = 0;

    private static void ResumeTime() => Time.Scale = 1;

    /// <summary>Clears the handlers before it runs them, so that one of them may ask for the next ad.</summary>
    private static void RunOnce(ref Action? handlers) => Interlocked.Exchange(ref handlers, null)?.Invoke();

    /// <summary>Swaps a last-error record under the lock, so that a network and its code always belong together.</summary>
    private static AdMediationErrorInfo Exchange(ref AdMediationErrorInfo record, AdMediationErrorInfo next)
    {
        lock (adEventsQueue.Value.Lock)
        {
            (record, next) = (next, record);
            return next;
        }
    }
}
