using Brimlet.Platform;

namespace Brimlet.Tools;

/// <summary>Takes the place of the browser, the notifier and the pad, and remembers what each was asked.</summary>
public sealed class RecordingDesktop : ILinkOpener, IDesktopNotifier, IPadRumble
{
    public List<string> OpenedLinks { get; } = [];

    public List<Reminder> Notifications { get; } = [];

    public int Rumbles { get; private set; }

    public bool Open(Uri address)
    {
        OpenedLinks.Add(address.AbsoluteUri);
        return true;
    }

    public void Show(Reminder reminder, ReminderChannel channel) => Notifications.Add(reminder);

    public void Rumble(float low, float high, TimeSpan duration) => Rumbles++;
}
