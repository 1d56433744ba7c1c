namespace Emberkite.SaveSystem;

/// <summary>How one sync of the save ended.</summary>
public enum SyncOutcome
{
    /// <summary>The server answered with the copy it holds: the upload itself, or one it kept instead.</summary>
    Copy,
    /// <summary>The server had no copy and keeps the upload: confirmed, not assumed.</summary>
    NoServerSave,
    /// <summary>No usable answer: no connection, a refusal, a time-out, an answer that cannot be read.</summary>
    Failed,
    /// <summary>No game-server login: nothing was sent.</summary>
    NotSignedIn,
    /// <summary>A sync was in flight, or a choice between two saves waits: nothing was sent.</summary>
    Busy,
}
