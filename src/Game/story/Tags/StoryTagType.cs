namespace Emberkite;

/// <summary>What a story tag does: a resource change, a picture, a global fact of the story, a partner photo.</summary>
public enum StoryTagType
{
    None = 0,
    Resources = 1,
    Image = 2,
    Global = 3,
    ShowPartnerPhoto = 4,
}
