using Brimlet.Platform;

namespace Brimlet;

/// <summary>Builds the events that go to both analytics services at once. <see cref="AnalyticEventManager"/> has the queued ones.</summary>
public static partial class ApplicationManager
{
    internal static int LevelIndex => GameplayManager.InstanceOrNull?.CurrentIndexStage ?? 0;

    internal static string LifetimeSpent => CountAdjustStorage.Instance.ConvertTimeOpenApp();

    private static CountAdjustStorage.CountAdjusteventData Counters => CountAdjustStorage.Data;

    private static StageSaveData Progress => StageSaveStorage.Data;

    private static Preferences Stored => World.Current.Get<Preferences>();

    /// <summary>
    /// Sends an event, and says whether it went out: nothing leaves a development build, or any build before the cloud service
    /// is up.
    /// </summary>
    public static bool LogEvent(string eventName, params (string Name, object Value)[] parameters)
    {
        if (string.IsNullOrEmpty(eventName) || VKDebugRQ.IsDevelopmentBuild || !FirebaseHelper.IsInitDone)
        {
            return false;
        }

        var texts = parameters.Length == 0 ? null : Array.ConvertAll(parameters, AnalyticEventData.AsText);
        World.Current.Get<ICloudAnalytics>().LogEvent(eventName, texts);
        World.Current.Get<ISessionAnalytics>().LogEvent(eventName, texts);
        return true;
    }

    /// <summary>The next multiple of five above: 0 to 4 give 5.</summary>
    public static int Block5SecTimeCount(int seconds) => (seconds / 5 * 5) + 5;

    /// <summary>Rounded up to a multiple of ten.</summary>
    public static int Block10SecTimeCount(float seconds) => (int)MathF.Ceiling(seconds / 10) * 10;

    /// <summary>0 outside a running level, 2 in the daily mode, else 1.</summary>
    public static int GetCurrentModeCode() =>
        GameplayManager.InstanceOrNull?.GameplayStatus != GameplayManager.GameplayState.Running ? 0
        : GameplayManager.IsDailyMode ? 2 : 1;

    public static void LogEventSignUp()
    {
        // Marked only once sent: a development build sends nothing, and may share its data with a release build.
        if (!Counters.isSignedUp)
        {
            Counters.isSignedUp = LogEvent("sign_up", ("version", BrimletGame.Version));
        }
    }

    public static void LogEventLanguageSwitch(string language) => LogEvent("language_switched", ("language_id", language));

    /// <summary>Sends nothing: the setting is reported with every win and loss.</summary>
    public static void LogEventSoundSwitch(bool isOn)
    {
    }

    /// <inheritdoc cref="LogEventSoundSwitch"/>
    public static void LogEventHapticSwitch(bool isOn)
    {
    }

    public static void LogEventTutorialCompleted(int tutorialId, int seconds) =>
        LogEvent("tutorial_completed", ("tutorial_id", tutorialId), ("time_completed", Block5SecTimeCount(seconds)));

    /// <param name="step">The reward day, counted from 1.</param>
    public static void LogDailyReward(int step) => LogEvent("daily_login_received", ("step", step));

    /// <summary>Whether the one-time event kept under this preference key has gone out in this install.</summary>
    internal static bool IsSentOnce(string key) => Stored.GetInt(key) != 0;

    /// <summary>
    /// Call it only once the event has gone out: a development build sends nothing, and may share its data with a release
    /// build.
    /// </summary>
    internal static void MarkSentOnce(string key) => Stored.SetInt(key, 1);

    private static void CountTowardsMilestone(ref int counter, string eventPrefix, ReadOnlySpan<int> milestones)
    {
        if (milestones.Contains(++counter))
        {
            LogEvent($"{eventPrefix}_{counter}");
        }
    }
}
