namespace Emberkite.Platform;

/// <summary>The desktop stand-in: holds the invitation link given at start, if there was one.</summary>
public sealed class LocalDeepLinks(string? invitationLink = null) : IDeepLinks
{
    public string? InvitationLink { get; } = invitationLink;
}
