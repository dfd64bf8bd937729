/*
 * Drives the records through the life of the app. OnStart loads them before it starts the two
 * routines that update the counters in CountAdjustStorage.Data. Those changes stay in memory until
 * a loss of focus, a pause or a quit saves all records. Pause and quit also stamp the session's
 * end, which CountSession compares with the clock after a resume.
 */
namespace Brimlet;

/// <summary>Loads every record at the start, saves them whenever the player leaves, and counts sessions and play time.</summary>
public sealed class StorageHelper : VKDontDestroyOnLoad<StorageHelper>
{
    /// <summary>The gap that starts a new session, and the length from which a session counts.</summary>
    private const double _intervalNewSession = 1800;

    private static readonly Wait _delayTimerDoneSession = Yielders.Get(5);

    private Routine? _coroutineCountSession;

    public static new StorageHelper Instance => InstanceOrNull ?? Persist(new StorageHelper());

    // Last, so that the save holds whatever the other hooks changed.
    protected override int HookOrder => int.MaxValue;

    private static double Now => DateTimeHelper.Instance.GetTotalsSecondNow();

    public void LoadData() => BaseUserStorage.ListAllStorage.ForEach(record => record.Load(isFirstTime: false));

    /// <summary>Starts every record's save. <paramref name="onFinish"/> runs on the main thread if all of them succeed.</summary>
    public void SaveData(Action? onFinish = null)
    {
        var records = BaseUserStorage.ListAllStorage;
        // Records that hold no data yet are skipped by Save, and their Written is already true.
        records.ForEach(record => record.Save());
        if (onFinish is not null)
        {
            // The tasks are collected right after the requests, so a task started by a later save
            // is not waited for.
            StartRoutine(AfterWrites(records.ConvertAll(record => record.Written), onFinish));
        }
    }

    /// <summary>
    /// Loaded records keep what their reset leaves alone, such as CountSession and the remembered
    /// pool types.
    /// </summary>
    public void ClearData() => BaseUserStorage.ListAllStorage.ForEach(record => record.ClearData());

    public void StartNextCountSession()
    {
        // Without the stop, two routines could count the same session.
        _coroutineCountSession?.Stop();
        _coroutineCountSession = StartRoutine(CountSession());
    }

    protected override void OnStart()
    {
        LoadData();
        BaseUserStorage.IsLoadAllComplete = true;
        StartNextCountSession();
        StartRoutine(CoroutineTimeOpenApp());
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            EndSession();
        }
        else
        {
            StartNextCountSession();
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            SaveData();
        }
    }

    protected override void OnQuit() => EndSession();

    private static IEnumerator<Wait> AfterWrites(List<Task<bool>> writes, Action onFinish)
    {
        // Polling keeps the main thread free, and Result below cannot block once every task has
        // ended.
        yield return Wait.Until(() => writes.TrueForAll(write => write.IsCompleted));
        if (writes.TrueForAll(write => write.Result))
        {
            onFinish();
        }
    }

    private static IEnumerator<Wait> CountSession()
    {
        yield return Wait.Frame;
        var counters = CountAdjustStorage.Data;
        // After an end at 10000, a return at 11000 keeps the old start, and one at 11801 begins a
        // new session. A fresh record's end of 0 also begins one.
        if (Now - counters.LastTimeSessionEnd > _intervalNewSession)
        {
            counters.BeginTimeOpenApp = Now;
        }

        do
        {
            yield return _delayTimerDoneSession;
        }
        while (Now - counters.BeginTimeOpenApp <= _intervalNewSession);

        counters.CountSession++;
    }

    private static IEnumerator<Wait> CoroutineTimeOpenApp()
    {
        while (true)
        {
            yield return Yielders.Get(1);
            CountAdjustStorage.Data.CountTimeOpenApp++;
        }
    }

    private void EndSession()
    {
        // A pause can come before the load, and reading Data then would load the record early.
        if (CountAdjustStorage.Instance.IsLoadComplete)
        {
            CountAdjustStorage.Data.LastTimeSessionEnd = Now;
        }

        SaveData();
    }
}
