namespace Kelda.Engine.Web;

/// <summary>How a web request stands.</summary>
public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No whole answer came: a bad address, no server, a broken connection or the time-out.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
}
