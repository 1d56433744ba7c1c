namespace Emberkite;

/// <summary>The meter whose loss ended the life.</summary>
public enum GameOverReason
{
    Relationship = 0,
    Reputation = 1,
}
