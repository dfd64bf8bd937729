namespace Brimlet;

/// <summary>One day's hours, where -1 is none. A repeat of 0 hours is no repeat.</summary>
public readonly record struct NotificationTime(int MorningTime, int EveningTime, int RepeatHour);
