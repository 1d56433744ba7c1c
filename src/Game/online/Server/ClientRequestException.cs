namespace Emberkite;

/// <summary>The server refused a request whose caller looks at the outcome; the message is the answer's body.</summary>
public sealed class ClientRequestException(string message) : Exception(message);
