namespace Emberkite.Server.Storage;

/// <summary>What an accept of an invitation code did.</summary>
public enum InviteOutcome
{
    /// <summary>The pair was recorded and the inviter has a gift.</summary>
    Accepted,
    /// <summary>No invitation has the code.</summary>
    UnknownCode,
    /// <summary>The code is the caller's own.</summary>
    OwnInvitation,
    /// <summary>The caller has accepted this inviter's invitation before; nothing changed.</summary>
    AlreadyAccepted,
}
