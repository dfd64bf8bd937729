namespace Brimlet.Platform;

/// <summary>A kind of reminder. Importance 3 is ordinary; less is quieter.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, int Importance);
