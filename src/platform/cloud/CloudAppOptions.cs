namespace Brimlet.Platform;

/// <summary>What identifies a project of the cloud service.</summary>
public sealed record CloudAppOptions(string ApiKey, string AppId, string ProjectId, string StorageBucket);
