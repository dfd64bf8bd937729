/*
 * Shows a due reminder; LocalReminderService calls it only for a registered channel.
 */
namespace Brimlet.Platform;

public interface IDesktopNotifier
{
    void Show(Reminder reminder, ReminderChannel channel);
}
