using System.ComponentModel;
using System.Diagnostics;

namespace Brimlet.Platform;

/// <summary>Shows a reminder through the notify-send command, on a desktop that has it.</summary>
public sealed class NotifySendNotifier(string appName, IWorker worker) : IDesktopNotifier
{
    private const int OrdinaryImportance = 3;

    public void Show(Reminder reminder, ReminderChannel channel) => worker.Post(() =>
    {
        var urgency = channel.Importance < OrdinaryImportance ? "low" : "normal";
        try
        {
            Process.Start("notify-send", ["--app-name", appName, "--urgency", urgency, "--", reminder.Title, reminder.Text]).Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no notifier, and a reminder is not worth a complaint.
        }
    });
}
