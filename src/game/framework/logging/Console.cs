/*
 * Collects log entries in a bounded queue and redraws the window from it. OnWritten feeds
 * HandleLog, possibly on a worker thread, which only queues the entry and raises _hasNews; OnFrame
 * does the drawing, and only while the window is shown. News that comes while it is hidden stays
 * flagged until it opens. Access to the queue goes through its lock.
 */
namespace Velkaro;

/// <summary>The log, on the screen. More than five fingers, or F12, open and close it.</summary>
public sealed partial class Console : VKDontDestroyOnLoad<Console>
{
    private const int LinesKept = 1000;
    private const int FingersThatOpen = 6;

    private static readonly Dictionary<LogKind, Color> logTypeColors = new()
    {
        [LogKind.Assert] = Color.White,
        [LogKind.Error] = new Color(1, 0, 0),
        [LogKind.Exception] = new Color(1, 0, 0),
        [LogKind.Log] = Color.White,
        [LogKind.Warning] = new Color(1, 0.92156863f, 0.015686275f),
    };

    /// <summary>
    /// Kept so that OnDisable unsubscribes from the same log that OnEnable subscribed to, even if
    /// World.Current has changed.
    /// </summary>
    private readonly World _world = World.Current;
    private readonly Queue<Log> logs = [];
    private bool _hasNews;

    public bool show
    {
        get => _window.Active;
        set => _window.Active = value;
    }

    /// <summary>The entries as they are listed: one that repeats the message before it is left out.</summary>
    public List<Log> Collapsed()
    {
        lock (logs)
        {
            var all = logs.ToList();
            // Compares messages alone, each with its direct predecessor in the full list: A, A, B,
            // A is listed as A, B, A. The first of a run stays, with its own stack trace.
            return [.. all.Where((log, i) => i == 0 || log.message != all[i - 1].message)];
        }
    }

    /// <summary>Workers log too, so this may run on any thread.</summary>
    public void HandleLog(string message, string stackTrace, LogKind type)
    {
        lock (logs)
        {
            logs.Enqueue(new Log(message, stackTrace, type));
            // Entries come in one at a time, so dropping one is enough: the 1001st pushes out the
            // oldest.
            if (logs.Count > LinesKept)
            {
                logs.Dequeue();
            }

            _hasNews = true;
        }
    }

    public void Clear()
    {
        lock (logs)
        {
            logs.Clear();
            _hasNews = true;
        }
    }

    protected override void OnEnable() => _world.Log.Written += OnWritten;

    protected override void OnDisable() => _world.Log.Written -= OnWritten;

    protected override void OnFrame()
    {
        if (Touch.Fingers.Count >= FingersThatOpen)
        {
            show = !show;
        }

        if (show && _hasNews)
        {
            // Lowered before the copy is taken: an entry that arrives in between raises it again
            // and costs one more redraw, where the reverse order could leave it unlisted.
            _hasNews = false;
            ShowLines(Collapsed());
        }
    }

    private void OnWritten(LogEntry entry) => HandleLog(entry.Message, entry.StackTrace, entry.Kind);

    public sealed record Log(string message, string stackTrace, LogKind type);
}
