namespace Brimlet.Tools;

/// <summary>The command line does not fit the verb.</summary>
public sealed class UsageException(string message) : Exception(message);
