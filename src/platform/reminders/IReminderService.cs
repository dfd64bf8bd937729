namespace Brimlet.Platform;

/// <summary>Local notifications. Main thread only.</summary>
public interface IReminderService
{
    IReadOnlyList<Reminder> Pending { get; }

    void RegisterChannel(ReminderChannel channel);

    /// <summary>Takes the place of a pending reminder with the same id.</summary>
    void Schedule(Reminder reminder);

    void Cancel(int id);

    void CancelAll();

    /// <summary>Shows the reminders whose time has come. Cheap enough to call every frame.</summary>
    void DeliverDue();
}
