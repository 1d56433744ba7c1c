using System.Globalization;

namespace Emberkite;

/// <summary>A kind of story tag: its key text and what it does. A tag is recognised by its key and valued by <see cref="Process"/>.</summary>
public class StoryTag
{
    public StoryTag(string tag, StoryTagType type)
    {
        Tag = tag;
        Type = type;
    }

    /// <summary>The key, as "money:".</summary>
    public string Tag { get; }

    public StoryTagType Type { get; }

    public bool IsGlobal => this is GlobalStoryTag;

    protected static Character? Character => Player.Character;

    /// <summary>
    /// The tag's value: the text without every occurrence of the key, trimmed; empty when the text does
    /// not start with the key.
    /// </summary>
    public virtual string Process(string fullTag)
    {
        if (!fullTag.StartsWith(Tag, StringComparison.Ordinal)) return "";
        return fullTag.Replace(Tag, "", StringComparison.Ordinal).Trim();
    }

    /// <summary>
    /// The active partner's photo a photo tag names, or none, logged: the value must be a whole number
    /// naming a photo of her own range, or the tag is skipped.
    /// </summary>
    public PartnerPhoto? GetPartnerPhoto(string fullTag)
    {
        var value = Process(fullTag);
        if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            Debug.LogError($"Story tag \"{fullTag}\" skipped: \"{value}\" is not a photo id");
            return null;
        }
        if (Character?.Partners.Active is not { } partner)
        {
            Debug.LogError($"Story tag \"{fullTag}\" skipped: there is no active partner");
            return null;
        }
        if (PartnerPhotosDictionary.GetByTypeAndId(partner.Type, id) is not { } photo)
        {
            Debug.LogError($"Story tag \"{fullTag}\" skipped: {partner.Type} has no photo {id}");
            return null;
        }
        return photo;
    }

    public override string ToString() => Tag;
}
