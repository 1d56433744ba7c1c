namespace Emberkite.Story.Compiling;

/// <summary>A tag as written: its name, its value, its kind and the column it starts at.</summary>
internal sealed record ParsedTag(string Name, string Value, TagKind Kind, int Column)
{
    /// <summary>The tag as the compiled file holds it: "name: value".</summary>
    public string Text => $"{Name}: {Value}";
}
