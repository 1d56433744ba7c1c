namespace Emberkite.Server.Faults;

public enum FaultKind
{
    /// <summary>The connection is dropped without an answer.</summary>
    Refuse,
    /// <summary>The answer is held: until the client gives up, or for a time and then given as usual.</summary>
    Stall,
    /// <summary>500 with an error record.</summary>
    ServerError,
    /// <summary>200 with a JSON body cut off in the middle.</summary>
    Malformed,
    /// <summary>Exactly the status, body and content type given.</summary>
    Answer,
}
