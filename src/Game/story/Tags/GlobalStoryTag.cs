namespace Emberkite;

/// <summary>A tag of a story's head: whom it talks with, which photo it unlocks.</summary>
public sealed class GlobalStoryTag : StoryTag
{
    public GlobalStoryTag(string tag, GlobalStoryTagType globalType)
        : base(tag, StoryTagType.Global)
    {
        GlobalType = globalType;
    }

    public GlobalStoryTagType GlobalType { get; }
}
