namespace Emberkite.Platform;

/// <summary>The link the game was opened with.</summary>
public interface IDeepLinks
{
    /// <summary>The invitation link the game was opened with, if any.</summary>
    string? InvitationLink { get; }
}
