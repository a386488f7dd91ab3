namespace Bonkaro.Engine;

public enum WebOutcome
{
    InProgress,
    Success,

    /// <summary>No answer: a bad address, no connection, a timeout or a file that cannot be read.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
}
