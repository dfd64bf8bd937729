namespace Brimlet;

/// <summary>Spreads a burst of events over the frames: each goes to the first service in one frame and to the second in the next.</summary>
public sealed partial class AnalyticEventManager : Component
{
    public const int READONLY_MAX_PARAMS = 10;
    public const string MODE_HOME = "Home";
    public const string MODE_HIDDEN = "Hidden";
    public const string MODE_STORY = "Story";
    public const string MODE_DAILY_CHALLENGE = "Challenge";

    private static readonly PerRun<AnalyticEventManager?> _instance = new();

    private readonly int _frameIntervalUpdate = 2;
    private readonly Queue<AnalyticEventData> _queueEventData = [];
    private AnalyticEventData? _halfSent;

    /// <summary>Null in a scene without a dispatcher, where queued events go nowhere.</summary>
    public static AnalyticEventManager? Instance => _instance.Value;

    /// <summary>An event has reached the first service and not yet the second.</summary>
    public bool IsWaitSending => _halfSent is not null;

    public bool IsFlushAllEvents { get; private set; }

    public static string GetCurrentMode() =>
        GameplayManager.InstanceOrNull is null or { GameplayStatus: GameplayManager.GameplayState.Pregame } ? MODE_HOME
        : GameplayManager.IsDailyMode ? MODE_HIDDEN
        : DailyChallengeManager.Instance.IsRunningDailyChallengStage ? MODE_DAILY_CHALLENGE
        : MODE_STORY;

    public static int Block5SecTimeCount(int seconds) => ApplicationManager.Block5SecTimeCount(seconds);

    public static int Block10SecTimeCount(float seconds) => ApplicationManager.Block10SecTimeCount(seconds);

    /// <summary>A time rounded up to its largest unit: "2m", "5h" or "3d".</summary>
    public static string GetFormattedTimeSpent(float seconds) => (double)seconds switch
    {
        < TimeSpan.SecondsPerHour and var time => $"{Math.Ceiling(time / TimeSpan.SecondsPerMinute)}m",
        < TimeSpan.SecondsPerDay and var time => $"{Math.Ceiling(time / TimeSpan.SecondsPerHour)}h",
        var time => $"{Math.Ceiling(time / TimeSpan.SecondsPerDay)}d",
    };

    /// <summary>
    /// Sends an event now, and marks a one-time event as sent once it has reached a service. Only the first service has to wait
    /// for the cloud service to be up.
    /// </summary>
    public static void LogEvent(AnalyticEventData data, EAnalyticPlatform platform)
    {
        if (VKDebugRQ.IsDevelopmentBuild)
        {
            return;
        }

        var isSent = false;
        if (platform is EAnalyticPlatform.Firebase or EAnalyticPlatform.All && FirebaseHelper.IsInitDone)
        {
            FirebaseEventHelper.LogEvent(data);
            isSent = true;
        }

        if (platform is EAnalyticPlatform.Flurry or EAnalyticPlatform.All)
        {
            FlurryEventHelper.LogEvent(data);
            isSent = true;
        }

        if (isSent && data.OnceKey is { } key)
        {
            ApplicationManager.MarkSentOnce(key);
        }
    }

    public static void SendEvent(AnalyticEventData data) => LogEvent(data, EAnalyticPlatform.All);

    public void RequestSendEventData(string id, params (string Name, object Value)[] data) => _queueEventData.Enqueue(new(id, data));

    /// <summary>Empties the queue faster than the pacing does: one event a frame, to both services.</summary>
    public IEnumerator<Wait> SendAllEvents()
    {
        while (_queueEventData.TryDequeue(out var data))
        {
            FinishSending();
            SendEvent(data);
            yield return Wait.Frame;
        }
    }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            _instance.Value = this;
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnFrame()
    {
        if (IsWaitSending)
        {
            FinishSending();
        }
        else if (!IsFlushAllEvents && Time.FrameCount % _frameIntervalUpdate == 0 && _queueEventData.TryDequeue(out _halfSent))
        {
            LogEvent(_halfSent, EAnalyticPlatform.Firebase);
        }
    }

    protected override void OnDestroy()
    {
        IsFlushAllEvents = true;
        FinishSending();
        while (_queueEventData.TryDequeue(out var data))
        {
            SendEvent(data);
        }

        if (Instance == this)
        {
            _instance.Value = null;
        }
    }

    private static void Queue(string id, params (string, object)[] parameters) => Instance?.RequestSendEventData(id, parameters);

    /// <summary>Queues a one-time event unless it has gone out before, and says whether it was still to go.</summary>
    private static bool QueueOnce(string key, string id, params (string, object)[] parameters)
    {
        var isDue = !ApplicationManager.IsSentOnce(key);
        if (isDue)
        {
            Instance?._queueEventData.Enqueue(new(id, parameters) { OnceKey = key });
        }

        return isDue;
    }

    // The parameters are taken beforehand: by the time the probe answers, the level has reset its counts.
    private static void QueueWithConnectivity(string id, params (string, object)[] parameters)
    {
        if (Instance is { } dispatcher)
        {
            InternetChecker.CheckOnline(dispatcher, isOnline => Queue(id, [.. parameters, ("internet", isOnline)]));
        }
    }

    private void FinishSending()
    {
        if (_halfSent is { } data)
        {
            _halfSent = null;
            LogEvent(data, EAnalyticPlatform.Flurry);
        }
    }
}
