namespace Emberkite;

/// <summary>The kinds of gift the server hands out.</summary>
public enum GiftType
{
    Invite = 1,
}
