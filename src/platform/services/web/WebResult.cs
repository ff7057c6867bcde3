namespace Vembleton.Platform.Services.Web;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>The service answered with a status outside 200 to 299.</summary>
    ProtocolError,

    /// <summary>No answer: a bad address, a refused connection, or a reply that broke off or was too large.</summary>
    ConnectionError,
    TimedOut,
}
