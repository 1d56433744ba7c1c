namespace Emberkite;

/// <summary>The resource a resources tag changes.</summary>
public enum StoryTagResourceType
{
    None = 0,
    Money = 1,
    Relationship = 2,
    Reputation = 3,
}
