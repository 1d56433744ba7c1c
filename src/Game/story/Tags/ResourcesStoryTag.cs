using System.Globalization;
using System.Text;

namespace Emberkite;

/// <summary>A line tag that changes money or a meter by a signed number and yields the change's bubble text.</summary>
public sealed class ResourcesStoryTag : StoryTag
{
    public const string SPRITE_COLOR_HEX = "#141414";

    public ResourcesStoryTag(string tag, StoryTagResourceType resourceType)
        : base(tag, StoryTagType.Resources)
    {
        ResourceType = resourceType;
    }

    public StoryTagResourceType ResourceType { get; }

    /// <summary>
    /// Applies the value to the current character and returns its text; a value that does not read as a
    /// finite number (invariant culture, white space ignored) changes nothing and yields the empty text.
    /// </summary>
    public override string Process(string fullTag)
    {
        var text = RemoveWhiteSpace(base.Process(fullTag));
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
            return "";
        Apply(value);
        return GetString(value);
    }

    public string GetString(float value)
    {
        var name = ResourceType.ToString();
        var number = value.ToString(CultureInfo.InvariantCulture);
        return $"<sprite=\"{name}\" name=\"{name}\" color=\"{SPRITE_COLOR_HEX}\">" + (value > 0 ? "+" + number : number) + " ";
    }

    private void Apply(float value)
    {
        if (Character is not { } character)
        {
            Debug.LogWarning($"Story tag \"{Tag}\" {value.ToString(CultureInfo.InvariantCulture)} not applied: no character plays");
            return;
        }
        switch (ResourceType)
        {
            case StoryTagResourceType.Money:
                // Floored and summed in 64 bits; the wallet clamps.
                character.Wallet.AddMoney((double)value);
                break;
            case StoryTagResourceType.Relationship:
                character.Modifiers.Relationship += value;
                break;
            case StoryTagResourceType.Reputation:
                character.Modifiers.Reputation += value;
                break;
        }
    }

    private static string RemoveWhiteSpace(string text)
    {
        if (!text.Any(char.IsWhiteSpace)) return text;
        var builder = new StringBuilder(text.Length);
        foreach (var c in text)
            if (!char.IsWhiteSpace(c)) builder.Append(c);
        return builder.ToString();
    }
}
