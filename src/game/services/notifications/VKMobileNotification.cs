/*
 * Hands local reminders to the platform's reminder service through one shared instance. Its
 * constructor registers the channel, so the channel is in place before any reminder that names it.
 * NotificationSchedule plans through ScheduleNotification, clears old plans with CancelAll and
 * calls DeliverDue on every frame, while the service itself keeps the reminders.
 */
using Brimlet.Platform;

namespace Velkaro;

/// <summary>The game's one channel of local notifications.</summary>
public sealed class VKMobileNotification
{
    public const string ID_ANDROID_NOTIFICATION_CHANNEL = "android_notification_chanel";

    private static readonly PerRun<VKMobileNotification> _instance = new(() => new VKMobileNotification());

    /// <summary>
    /// Field initialisers run before the constructor body, so the service is at hand when the
    /// channel is registered.
    /// </summary>
    private readonly IReminderService _service = World.Current.Get<IReminderService>();

    private VKMobileNotification() => _service.RegisterChannel(
        new ReminderChannel(ID_ANDROID_NOTIFICATION_CHANNEL, "Notications Chanel", "Main notification chanel", Importance: 3));

    public static VKMobileNotification Instance => _instance.Value;

    /// <summary>Both times are seconds. A repeat time of 0 is no repeat.</summary>
    public void ScheduleNotification(int id, string title, string text, long timeLeftSecond, long repeatTime) =>
        _service.Schedule(new Reminder(
            id, ID_ANDROID_NOTIFICATION_CHANNEL, title, text, "icon_small", "icon_large",
            FireTime: World.Current.Options.Clock.GetLocalNow().AddSeconds(timeLeftSecond),
            Repeat: TimeSpan.FromSeconds(Math.Max(0, repeatTime))));

    public void Cancel(int id) => _service.Cancel(id);

    public void CancelAll() => _service.CancelAll();

    public void DeliverDue() => _service.DeliverDue();
}
