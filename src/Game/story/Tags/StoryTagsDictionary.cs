namespace Emberkite;

/// <summary>The seven tag kinds of the stories, in lookup order: five line tags, then the two tags of a story's head.</summary>
public static class StoryTagsDictionary
{
    private static readonly StoryTag[] _all =
    [
        new ResourcesStoryTag("money:", StoryTagResourceType.Money),
        new ResourcesStoryTag("relationship:", StoryTagResourceType.Relationship),
        new ResourcesStoryTag("reputation:", StoryTagResourceType.Reputation),
        new StoryTag("show image:", StoryTagType.Image),
        new StoryTag("show partner photo:", StoryTagType.ShowPartnerPhoto),
        new GlobalStoryTag("contact:", GlobalStoryTagType.Contact),
        new GlobalStoryTag("give partner photo:", GlobalStoryTagType.GivePartnerPhoto),
    ];

    public static IReadOnlyList<StoryTag> All => _all;

    /// <summary>The first kind whose key occurs anywhere in the text (ordinal), or none.</summary>
    public static StoryTag? GetByTag(string? tagText)
    {
        if (tagText == null) return null;
        foreach (var tag in _all)
            if (tagText.Contains(tag.Tag, StringComparison.Ordinal)) return tag;
        return null;
    }

    /// <summary>One entry per text, in order; none where a text matches no kind.</summary>
    public static List<StoryTag?> GetByTags(IEnumerable<string>? tagTexts) =>
        tagTexts == null ? [] : [.. tagTexts.Select(GetByTag)];

    public static StoryTag? GetByType(StoryTagType type) => _all.FirstOrDefault(tag => tag.Type == type);
}
