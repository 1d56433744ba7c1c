namespace Emberkite.Platform;

/// <summary>Why the desktop's sign-in dialog could not sign in with the name it was given.</summary>
public enum LocalAccountProblem
{
    /// <summary>The server takes 1 to 24 printable characters, trimmed.</summary>
    InvalidName,
    /// <summary>The game was started without a server.</summary>
    NoServer,
    /// <summary>No answer: refused connection, time-out, a broken answer.</summary>
    Unreachable,
    /// <summary>The server answered with a refusal other than the name's.</summary>
    Refused,
}
