namespace Brimlet.Platform;

/// <summary>A notification that waits for its time. With a repeat above zero it comes again and again.</summary>
public sealed record Reminder(
    int Id, string Channel, string Title, string Text, string SmallIcon, string LargeIcon, DateTimeOffset FireTime, TimeSpan Repeat);
