namespace Emberkite;

/// <summary>The kinds of tag that stand at a story's head.</summary>
public enum GlobalStoryTagType
{
    None = 0,
    Contact = 1,
    GivePartnerPhoto = 2,
}
