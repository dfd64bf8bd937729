namespace Brimlet.Platform;

/// <summary>How a request ended. The code is 0 when no server answered.</summary>
public sealed record HttpReply(HttpResult Result, int Code = 0, string Body = "");
