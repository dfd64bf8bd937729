/*
 * Pairs a reminder's title with its text; records compare by value, so a used pair can be found
 * and excluded.
 */
namespace Brimlet;

public readonly record struct NotificationMessage(string Title, string Message);
