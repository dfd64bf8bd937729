/*
 * Holds pending reminders in a list and shows each one when DeliverDue finds that its time has
 * come. The constructor loads the saved list and moves it past the present; Schedule, Cancel and
 * CancelAll change the list and save it. Delivery uses Schedule and Cancel too, so a due reminder
 * is either moved on or removed. Channels are not saved: without one registered in this run, a due
 * reminder moves on unseen.
 */
namespace Brimlet.Platform;

/// <summary>Keeps the pending list in the data folder. A reminder is shown only if it falls due while the game runs.</summary>
public sealed class LocalReminderService : IReminderService
{
    public const string FileName = "reminders.json";

    private readonly Dictionary<string, ReminderChannel> _channels = [];
    private readonly List<Reminder> _pending;
    private readonly StateFile<Reminder[]> _file;
    private readonly TimeProvider _clock;
    private readonly IDesktopNotifier _notifier;

    public LocalReminderService(string dataFolder, TimeProvider clock, IDesktopNotifier notifier, IWorker worker, Action<string> warn)
    {
        (_clock, _notifier) = (clock, notifier);
        _file = new StateFile<Reminder[]>(Path.Combine(dataFolder, FileName), worker, warn);
        var now = clock.GetUtcNow();
        // Repeats missed while the game was off move to their next time, and single reminders
        // already past are dropped. The first OfType skips null entries in the file, the second
        // those for which NextAfter found no time.
        _pending = [.. (_file.Read() ?? []).OfType<Reminder>().Select(reminder => NextAfter(now, reminder)).OfType<Reminder>()];
    }

    public IReadOnlyList<Reminder> Pending => _pending;

    public void RegisterChannel(ReminderChannel channel) => _channels[channel.Id] = channel;

    public void Schedule(Reminder reminder)
    {
        _pending.RemoveAll(old => old.Id == reminder.Id);
        _pending.Add(reminder);
        Save();
    }

    public void Cancel(int id)
    {
        _pending.RemoveAll(reminder => reminder.Id == id);
        Save();
    }

    public void CancelAll()
    {
        _pending.Clear();
        Save();
    }

    public void DeliverDue()
    {
        var now = _clock.GetUtcNow();
        // Runs backwards because Deliver removes the entry at i and appends any repeat at the end,
        // behind the entries still to visit.
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            if (_pending[i].FireTime <= now)
            {
                Deliver(_pending[i], now);
            }
        }
    }

    /// <summary>The reminder's first showing later than <paramref name="now"/>, if it has one.</summary>
    private static Reminder? NextAfter(DateTimeOffset now, Reminder reminder) =>
        reminder.FireTime > now ? reminder
        : reminder.Repeat <= TimeSpan.Zero || reminder.Repeat > DateTimeOffset.MaxValue - now ? null
        : reminder with { FireTime = now + reminder.Repeat - new TimeSpan((now - reminder.FireTime).Ticks % reminder.Repeat.Ticks) };

    private void Deliver(Reminder reminder, DateTimeOffset now)
    {
        if (_channels.TryGetValue(reminder.Channel, out var channel))
        {
            _notifier.Show(reminder, channel);
        }

        // Late delivery keeps the rhythm: an hourly reminder due at 10:00 and delivered at 12:30
        // has a remainder of 30 minutes, so it comes next at 13:00.
        if (NextAfter(now, reminder) is { } next)
        {
            Schedule(next);
        }
        else
        {
            Cancel(reminder.Id);
        }
    }

    /// <summary>
    /// Saves a copy, since the file may be written after _pending has changed again.
    /// </summary>
    private void Save() => _file.Save([.. _pending]);
}
