namespace Brimlet.Platform;

public enum HttpResult
{
    Success,

    /// <summary>No answer came, or none in time.</summary>
    ConnectionError,

    /// <summary>The server answered with an error code.</summary>
    ProtocolError,
}
