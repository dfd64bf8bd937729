using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimlet;

/// <summary>The reminders' texts, which are the same in every language, and their hours.</summary>
public static class NotificationList
{
    public const int NOTIFICATION_PER_DAY = 2;

    public static IReadOnlyList<NotificationMessage> ListOfMessages => Authored.Messages;

    /// <summary>One entry for each day from tomorrow on.</summary>
    public static IReadOnlyList<NotificationTime> ListOfTimes => Authored.Times;

    private static Lists Authored =>
        ContentFolder.Current.Cached("settings/reminders.json", static (folder, path) => folder.ReadJson<Lists>(path));

    private sealed record Lists(NotificationMessage[] Messages, NotificationTime[] Times) : IJsonOnDeserialized
    {
        public void OnDeserialized()
        {
            if (Messages.Length <= NOTIFICATION_PER_DAY)
            {
                throw new JsonException($"More than {NOTIFICATION_PER_DAY} messages are needed, so that none comes twice running.");
            }
        }
    }
}
