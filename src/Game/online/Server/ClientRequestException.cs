namespace Emberkite;

/// <summary>
/// The server refused a request whose caller looks at the outcome; the message is the answer's body. The
/// status code is the answer's, or none when nothing was sent.
/// </summary>
public sealed class ClientRequestException(string message, int? statusCode = null) : Exception(message)
{
    public int? StatusCode { get; } = statusCode;
}
